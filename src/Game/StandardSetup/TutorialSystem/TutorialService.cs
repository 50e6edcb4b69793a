using TamselGames.PanelSystem;

namespace TamselGames.TutorialSystem;

/// <summary>Makes hand tutorials. The caller sets one up, makes it appear and later disappear.</summary>
public sealed class TutorialService : PanelFactoryService<TutorialService, BaseHandTutorial>
{
    public List<ITemplate<BaseHandTutorial>> handTutorialPrefabs = [];

    public IReadOnlyList<ITemplate<BaseHandTutorial>> HandTutorialPrefabs => handTutorialPrefabs;

    public List<IHandTutorial> HandTutorials => [.. Live];

    protected override IEnumerable<ITemplate<BaseHandTutorial>> Templates => handTutorialPrefabs;

    protected override string MissingTemplateError =>
        "Hand tutorial prefab can not be found on handTutorialPrefabs List. Please add prefab to list on TutorialService!";
}
