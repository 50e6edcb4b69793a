namespace TamselGames.Vantor;

/// <summary>The runner's look at one stage of one sign.</summary>
public sealed class PlayerZodiacStageHandler : Component
{
    public string stageName = "";

    public string StageName => stageName;

    public void SetStageName(string name) => stageName = name;

    public void SetActive(bool on) => Owner.SetActive(on);
}
