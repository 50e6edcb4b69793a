/*
 * Builds a playable miniature of the game on a TestHost for tests to drive. The constructor
 * prepares the device, stored values and settings; Load registers the scene builders and loads the
 * permanent scene, which leads to BuildGameScene creating the services, menus and popups. Settle
 * then runs frames until loading is over. The options, such as Pool, MakeController and the init
 * flags, are read when those builders run, so they have to be set before Load, whereas IsOnline
 * acts on the device at once.
 */
using Engine.Audio;
using Engine.Cameras;
using Engine.UI;
using Platform;
using Platform.Device;
using TamselGames;
using TamselGames.Buttons;
using TamselGames.CameraSystem;
using TamselGames.CurrencySystem;
using TamselGames.DataSystem;
using TamselGames.Framework;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;
using TamselGames.LevelSystem.MiniGame;
using TamselGames.MenuSystem;
using TamselGames.MusicSystem;
using TamselGames.PanelSystem;
using TamselGames.PopupSystem;
using TamselGames.SaveSystem;
using TamselGames.SceneSystem;
using TamselGames.SoundSystem;
using TamselGames.TamselFlow;
using TamselGames.Vantor;
using static Game.Tests.StandardSetup.Widgets;

namespace Game.Tests.StandardSetup;

/// <summary>
/// The game's scenes in miniature and without looks: the real services, menus and popups around three empty levels.
/// </summary>
internal sealed class Stage : IDisposable
{
    public const string GameScene = "Scenes/Game.scene";
    public const string MetaScene = "Scenes/Meta.scene";

    private readonly DesktopDevice device = new();

    public Stage(int levelNumber = 0, bool hasSign = true, TemporaryFolder? folder = null)
    {
        Host = new TestHost(folder);
        Facilities.Provide<IDevice>(device);
        // Stored before any service exists, so that the services find these values when they
        // start. Writing them after Load could come too late to affect the first level or the sign
        // choice.
        SaveService.Set("Tamsel.LevelService.CurrentLevelNumber", levelNumber);
        SaveService.Set("Tamsel.DataService.IsZodiacSelected", hasSign);
        // These ids match the default Pool; a test that replaces the Pool with other ids has to
        // keep the two in step.
        TamselFramework.Settings.activeGameSetup = """[{"id":"a"},{"id":"b"},{"id":"c"}]""";
        PackagedAssets.Register(TamselSettings.AssetName, () => new TamselSettings
        {
            initialScene = GameScene,
            gameScene = GameScene,
            metaScene = MetaScene,
            currencyScriptables = [Gems],
        });
    }

    public TestHost Host { get; }

    /// <summary>
    /// One instance per stage is shared by the settings, the wallet lookup and the counter in the
    /// menus, so all three speak of the same currency.
    /// </summary>
    public CurrencyScriptable Gems { get; } = new()
    {
        key = CurrencyService.GemKey,
        tamselPiece = Template.Of(() => Make(new TamselFlowPiece())),
    };

    /// <summary>
    /// The letter "a" becomes id "a" with scene "Levels/Level a.scene". The list is read twice, by
    /// Load to register scenes and by BuildGameScene for the level service, so a level added after
    /// Load would have no scene registered.
    /// </summary>
    public List<BaseLevel> Pool { get; set; } =
        [.. "abc".Select(id => new SceneLevel { id = $"{id}", scene = $"Levels/Level {id}.scene" })];

    /// <summary>
    /// A factory rather than an instance, because each build of the game scene attaches a new
    /// controller to the level service's object.
    /// </summary>
    public Func<Component> MakeController { get; set; } = () => new SceneLevelController();

    public bool AutoStart { get; init; }

    /// <summary>
    /// When false, only the game scene goes without its handler; the meta scene keeps one.
    /// </summary>
    public bool HasActivationHandler { get; init; } = true;

    /// <summary>
    /// When false, the popup service still exists but has an empty prefab list.
    /// </summary>
    public bool HasPopups { get; init; } = true;

    public bool IsOnline
    {
        set => device.Reachability = value ? Reachability.ReachableViaLocalAreaNetwork : Reachability.NotReachable;
    }

    /// <summary>
    /// Counts runs of the builder, so a reload of the game scene shows up as 2.
    /// </summary>
    public int GameSceneBuilds { get; private set; }

    /// <summary>
    /// These properties look their target up on every read, so they follow a rebuilt scene, but
    /// they are usable only once the scene holding that target has been loaded.
    /// </summary>
    public LoadingPanel Cover => Tamsel.Require<PanelService>().Get<LoadingPanel>()!;
    public SceneService SceneService => Tamsel.Require<SceneService>();
    public GameService Game => Tamsel.Require<GameService>();
    public LevelService Levels => Tamsel.Require<LevelService>();
    public DataService Data => Tamsel.Require<DataService>();
    public MenuService Menus => Tamsel.Require<MenuService>();
    public PopupService Popups => Tamsel.Require<PopupService>();
    public TamselCurrency Wallet => Tamsel.Require<CurrencyService>().GetCurrency(Gems)!;
    public EmptyLevel Level => Scenes.Find<EmptyLevel>()!;

    /// <summary>Loads the scene that is never unloaded, which asks for the game scene.</summary>
    public Stage Load()
    {
        // Builders are registered before the first load, since loading the permanent scene already
        // leads to a request for the game scene.
        Scenes.Register(GameScene, BuildGameScene);
        Scenes.Register(MetaScene, () => new SceneObject("Meta").Add<SceneActivationHandler>());
        // Pool entries of other level types are skipped, as only a SceneLevel names a scene to
        // register.
        foreach (var level in Pool.OfType<SceneLevel>())
            Scenes.Register(level.scene, () => new SceneObject("Level").Add<EmptyLevel>());
        Host.Load(BuildPermanentScene, "Permanent");
        return this;
    }

    /// <summary>Runs up to the home menu.</summary>
    public Stage Start() => Load().Settle();

    /// <summary>Runs until the requested scenes are there and the cover has lifted.</summary>
    public Stage Settle()
    {
        Host.RunUntil(() => !SceneService.IsAnySceneLoading() && !Cover.IsVisible);
        return this;
    }

    public T Show<T>() where T : BaseMenu
    {
        Menus.Show<T>();
        // The method group binds to the menu service found at this moment, so the wait watches
        // that instance even if the scene is rebuilt meanwhile.
        Host.RunUntil(Menus.IsVisible<T>);
        return Menus.Get<T>()!;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Holds what must be present before the game scene is and while it is exchanged: the scene
    /// service and the cover, which Settle polls.
    /// </summary>
    private static void BuildPermanentScene()
    {
        Make(new SceneService());
        var cover = Panel(new LoadingPanel(), OnCanvas(new PanelService()), fades: false);
        cover.Owner.Add(new MaskFadePanelExtension
        {
            loadingImage = Make(new Image(), cover),
            coloredLoadingImage = Make(new Image(), cover),
            backgroundImage = Make(new Image { Alpha = 0 }, cover),
        });
    }

    private static void BuildAudio()
    {
        Make(new SoundService());
        Make(new MusicService());
        // Names come from the components' own lists, so a newly added sound or track gets a silent
        // clip without a change here.
        foreach (var name in SoundComponent.GetSoundNames().Values)
            Make(new SoundComponent { soundName = name, clips = [AudioClip.Silence(1)] });
        foreach (var name in MusicComponent.GetMusicNames().Values)
            Make(new MusicComponent { musicName = name, clips = [AudioClip.Silence(60)], persist = true });
    }

    private void BuildGameScene()
    {
        GameSceneBuilds++;
        if (HasActivationHandler)
            Make(new SceneActivationHandler());

        // Ahead of what it needs, to show that the order of the services does not matter.
        Make(new GameService());
        Make(new LevelService { dynamicLevelSetup = new() { levelPool = Pool } }).Owner.Add(MakeController());
        Make(new DataService());
        Make(new CurrencyService());
        // Only two states get a camera. The camera test relies on the others having none, so
        // assigning more here would change its outcome.
        Make(new CameraService
        {
            gamePlayingVirtualCamera = Make(new VirtualCamera()),
            gameWonVirtualCamera = Make(new VirtualCamera()),
        });
        BuildAudio();
        BuildMenus(OnCanvas(new MenuService()));
        OnCanvas(new PopupService
        {
            popupPrefabs = !HasPopups ? [] :
            [
                Template.Of(BuildChoice),
                Template.Of(() => Panel(new NoInternetPopup())),
                Template.Of(BuildSettings),
            ],
        });
    }

    /// <summary>Settings with one switch, the haptics'.</summary>
    private static SettingsPopup BuildSettings()
    {
        var popup = Panel(new SettingsPopup { tcfButton = Tappable(new DefaultButton()) });
        Tappable(new ToggleHapticButton(), popup);
        return popup;
    }

    /// <summary>A sign choice with two cards: Leo, then Virgo.</summary>
    private static ChoicePopup BuildChoice()
    {
        ZodiacUIProperties looks = new()
        {
            zodiacProperties = [new() { zodiacType = ZodiacType.Leo }, new() { zodiacType = ZodiacType.Virgo }],
        };
        // The same image fills every picture slot, as looks do not matter here, and its object
        // also carries the scroll and the carousel.
        var picture = Make(new Image());
        var pages = Rect(picture);
        var scroll = picture.Owner.Add(new ZodiacChoiceScroll
        {
            _zodiacChoices = looks.zodiacProperties.ConvertAll(_ => Make(
                new ZodiacChoiceContent
                {
                    zodiacImage = picture,
                    zodiacShadow = picture,
                    content = Rect(picture),
                    zodiacUIProperties = looks,
                },
                pages)),
            _gradientScr = picture,
            contentRect = pages,
            nameText = Make(new Label(), picture),
            dateText = Make(new Label(), picture),
            selectButtonGo = Rect(picture).Owner,
            selectedButtonGo = Rect(picture).Owner,
            backButtonGo = Rect(picture).Owner,
        });
        // The carousel and the scroll must share the same pages, or one would move content the
        // other does not track.
        picture.Owner.Add(new Carousel { Content = pages });
        var popup = Panel(new ChoicePopup { zodiacChoiceScroll = scroll });
        // The popup needs the scroll when it is constructed, so the picture is made first and only
        // now moved under it. Left out, the picture would stay outside the popup's hierarchy.
        picture.Transform.SetParent(popup.Transform);
        return popup;
    }

    private void BuildMenus(MenuService canvas)
    {
        Panel(new HomeMenu
        {
            autoStartGame = AutoStart,
            handTrans = Rect(canvas),
            handLeftTrans = Rect(canvas),
            handMiddleTrans = Rect(canvas),
            handRightTrans = Rect(canvas),
        }, canvas);
        Panel(new GamePlayMenu { chooseMoodElement = Rect(canvas).Owner, zodiacTargetPanel = Rect(canvas).Owner }, canvas);

        // Made ahead of the win menu, which lists this counter among its panels.
        var counter = Panel(
            new CurrencyPanelHandler
            {
                currencyScriptable = Gems,
                currencyText = Make(new Label()),
                currencyIcon = Make(new Image(), canvas),
            },
            canvas);
        counter.currencyIcon.RectTransform.AnchoredPosition = new Vector2(400, 800);
        // The first numbers of the multipliers rise from 20 through 80 to 101, the last lying just
        // past the slider's maximum of 100.
        Panel(new GameWonMenu
        {
            cursorSlider = Make(new Slider { Max = 100 }),
            glowImage = Make(new Image()),
            rewardedGetButton = Make(new Button()),
            rewardedGetText = Make(new Label()),
            normalGetText = Make(new Label()),
            collectedPointsText = Make(new Label()),
            multipliers = [new(20, 2), new(80, 3), new(101, 5)],
            panels = [counter],
        }, canvas);
        Panel(new GameFailMenu
        {
            countDownImage = Make(new Image()),
            countDownText = Make(new Label()),
            retryButton = Make(new Button()),
        }, canvas);
    }

    /// <summary>
    /// Load gives each built level scene a new instance, so Starts counts the starts within one
    /// build of a scene, not across levels.
    /// </summary>
    internal sealed class EmptyLevel : BaseSceneLevelHandler<SceneLevel>
    {
        public int Starts { get; private set; }

        protected override void LevelStarted() => Starts++;
    }
}
