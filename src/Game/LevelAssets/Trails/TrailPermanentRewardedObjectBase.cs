namespace TamselGames.Vantor;

/// <summary>A reward that trails behind the runner.</summary>
public class TrailPermanentRewardedObjectBase : PermanentRewardedObjectsBase
{
    public override void Init(PlayerPermanentRewardedController controller) => playerPermanentRewardedController = controller;
}
