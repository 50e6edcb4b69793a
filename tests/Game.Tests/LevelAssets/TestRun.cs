/*
 * Sets up a playable level in code, so that tests drive the same services, scenes and input as a
 * real run. Load registers the settings and two scenes, then starts the scene service.
 * BuildGameScene supplies the services and BuildLevelScene the track, runner and HUD, after which
 * the test's layOut action adds its objects. Start also begins the game and steers, and the
 * remaining helpers step the host or feed input and points. Handler and Items are filled while the
 * level scene is built, so everything read through them has to wait for Load.
 */
using Engine.Animation;
using Engine.Cameras;
using Engine.Input;
using Engine.Rendering;
using Engine.Splines;
using Engine.Triggers;
using Engine.UI;
using TamselGames;
using TamselGames.CameraSystem;
using TamselGames.DataSystem;
using TamselGames.GameSystem;
using TamselGames.LevelSystem;
using TamselGames.MenuSystem;
using TamselGames.PanelSystem;
using TamselGames.SceneSystem;
using TamselGames.Vantor;

namespace Game.Tests.LevelAssets;

/// <summary>A bare level of Leo against Virgo on a straight track along z, loaded by the real services.</summary>
public sealed partial class TestRun : IDisposable
{
    /// <summary>
    /// Constants rather than fields, so that InlineData attributes can name them.
    /// </summary>
    public const ZodiacType First = ZodiacType.Leo;
    public const ZodiacType Second = ZodiacType.Virgo;

    /// <summary>
    /// The signs that get scriptables, themes and a look on the runner. A test that makes the
    /// runner wear another sign has to add it here.
    /// </summary>
    private static readonly ZodiacType[] Signs = [ZodiacType.Default, First, Second, ZodiacType.Aries];
    /// <summary>
    /// A looping clip that changes nothing, which gives the animator a state to play without moving
    /// the visual.
    /// </summary>
    private static readonly AnimationGraph Still = new("Idle", new(1, loops: true, (_, _) => { }));

    public TestHost Host { get; } = new();
    public VantorLevel Level { get; } = new() { scene = "Levels/Level 12.scene", _firstZodiac = First, _secondZodiac = Second };
    /// <summary>
    /// The middle point, index 1 at z 20, is where the junction test connects its branches.
    /// </summary>
    public Spline Track { get; } = new(Vector3.Zero, new Vector3(0, 0, 20), new Vector3(0, 0, 300));
    public VantorLevelHandler Handler { get; private set; } = null!;
    public SceneObject Items { get; private set; } = null!;

    public Player Player => Handler.Player;
    public PlayerZodiacController Meter => Player.PlayerZodiacController;
    public Vector3 Position => Player.Transform.Position;
    public GameService Game => Tamsel.Require<GameService>();

    public void Dispose() => Host.Dispose();

    /// <summary>Loads the level, with whatever <paramref name="layOut" /> puts on its track.</summary>
    public void Load(Action? layOut = null)
    {
        // Registration has to come before the scene service is added, since that service opens the
        // scenes by these names.
        PackagedAssets.Register(TamselSettings.AssetName, () => new TamselSettings { initialScene = "Game", gameScene = "Game" });
        Scenes.Register("Game", BuildGameScene);
        Scenes.Register(Level.Scene, () =>
        {
            BuildLevelScene();
            // Runs after BuildLevelScene, because the helpers that place objects need Items to be
            // set.
            layOut?.Invoke();
        });
        // Kept across scenes so that the service survives the scene changes it makes itself.
        Host.Add(new SceneService()).Owner.KeepAcrossScenes();
        // The pattern also copes with Handler being null, as it is until the level scene has been
        // built.
        Host.RunUntil(() => Handler is { IsInitialized: true });
        Host.Step();
    }

    /// <summary>Loads the level and sets the runner off, at a sideways offset.</summary>
    public void Start(Action? layOut = null, float x = -3)
    {
        Load(layOut);
        Game.StartGame();
        // Steer takes three frames, so the game has already been stepped when Start returns.
        Steer(x);
    }

    /// <summary>Drags the runner to a sideways offset and lifts the finger.</summary>
    public void Steer(float x)
    {
        var middle = Screen.Size / 2;
        // The pointer is put in the middle before the press, so the drag is measured from a known
        // place and has room on both sides.
        InputFeed.MovePointer(middle);
        InputFeed.PressPointer();
        Host.Step();
        // Turns the runner's own conversion round to find the drag for a wanted change. Going from
        // 0 to 3 needs a seventh of the screen's width, the same drag that TrackTests feeds by
        // hand. An offset beyond the clamps may be asked for, and the runner then stops at the
        // clamp.
        var drag = 2 * Screen.Width * (x - Player.currentHorizontalValue) / Player.HorizontalMoveSpeed;
        InputFeed.MovePointer(middle + new Vector2(drag, 0));
        Host.Step();
        InputFeed.ReleasePointer();
        Host.Step();
    }

    public void RunTo(float z) => Host.RunUntil(() => Position.Z >= z);

    public void Pause(bool paused) => Game.OnGamePaused?.Invoke(paused);

    /// <summary>Moves the meter as an item of that sign would.</summary>
    public void Score(ZodiacType sign, float points) =>
        Meter.UpdateZodiacUpgradeAmount(new CollectableItem { ZodiacType = sign }, points);

    private static List<T> PerSign<T>(Func<ZodiacType, T> make) => [.. Signs.Select(make)];

    /// <summary>
    /// Writes the sign's number into fog red and sky green, so a test can tell from either colour
    /// which theme is showing. A number of 5 would give 0.25, and Default gives 0.
    /// </summary>
    private static ThemeScriptable Theme(ZodiacType sign) =>
        new() { zodiacType = sign, fogColor = new((int)sign / 20f, 0, 0), skyboxTopColor = new(0, (int)sign / 20f, 0) };

    /// <summary>
    /// Gives the object a RectTransform from the start, in place of a plain transform, as the
    /// layout of UI components needs.
    /// </summary>
    private static T Widget<T>(SceneObject parent, T widget) where T : Component =>
        new SceneObject(typeof(T).Name, parent, new RectTransform()).Add(widget);

    private void BuildGameScene()
    {
        var services = new SceneObject("Services");
        services.Add(new DataService());
        services.Add(new PanelService());
        Widget(services, new Canvas()).Owner.Add(new MenuService());
        services.Add(new GameService());
        services.Add(new CameraService());
        // The set holds the one shared Level object, so what a test changes on Level before
        // loading is what the services see.
        var levels = new LevelSet { data = new() { levels = [Level] } };
        services.Add(new LevelService { dynamicLevelSetup = new() { fallbackList = levels } });
        services.Add(new SceneLevelController());
        services.Add(new ItemService());
        services.Add(new DataManager
        {
            collectableScriptables = PerSign(sign => new CollectableScriptable { zodiacType = sign }),
            gateScriptables = PerSign(sign => new GateScriptable { zodiacType = sign, themeColors = Theme(sign) }),
            poolScriptables = PerSign(sign => new PoolScriptable { zodiacType = sign, themes = Theme(sign) }),
            minionScriptables = PerSign(sign => new MinionScriptable { zodiacType = sign }),
            chestScriptables = PerSign(sign => new ChestScriptable { zodiacType = sign }),
            zodiacTraitsScriptables = PerSign(sign => new ZodiacTraitsScriptable
            {
                zodiacType = sign,
                firstGateTrait = $"{sign}",
                defaultTraits = [.. Enumerable.Range(0, 12).Select(i => $"{sign} {i}")],
            }),
            trailKeys = ["k1", "k2", "k3"],
        });
        // Carries the tag by which the camera service knows the main camera, and stands above and
        // behind the track's start.
        new SceneObject("Camera") { Tag = CameraService.MainCameraTag, Transform = { Position = new(0, 9, -14) } }
            .Add(new Camera());
    }

    private void BuildLevelScene()
    {
        var root = new SceneObject("Level");
        // The projector and the camera follower share this object. With a followOffset of 0.5
        // across, the rig moves half as far sideways as the runner, so 3 becomes 1.5.
        var rig = root.AddChild("Rig");
        rig.Add(new SplineProjector());
        Handler = root.Add(new VantorLevelHandler
        {
            playerPrefab = Template.Of(BuildRunner),
            mainPath = Track,
            cameraFollower = rig.Add(new CameraFollower { followOffset = new(0.5f, 1) }),
        });
        root.Add(new InputController());
        root.Add(new AutoRunWhileHorizontalMovement());
        root.Add(new EndGameInput());
        root.Add(new ThemeController { themeScriptables = PerSign(Theme) });
        // A new sky for each level, so colours written by the theme controller in one test do not
        // reach the next.
        Atmosphere.Sky = new Material(Shader.Unlit);
        Items = root.AddChild("ItemContainer").Add(new ItemContainer()).Owner;

        var hud = Widget(root, new Canvas()).Owner;
        hud.Add(new CanvasGroup());
        hud.Add(new VantorCanvasHandler());
        // Each call makes a new widget under the HUD, so no two handlers write to the same label
        // or image.
        Label Caption() => Widget(hud, new Label());
        Image Picture() => Widget(hud, new Image());
        Widget(hud, new PlayerProgressHandlerUI
        {
            stageText = Caption(),
            progressBarFill = Picture(),
            progressBarBg = Picture(),
        });
        Widget(hud, new PlayerDailyHoroscopeProgressHandlerUI { stageText = Caption(), progressBarFill = Picture() });
        Widget(hud, new PlayerPointHandler { pointText = Caption() });
        Widget(hud, new TargetZodiacHandlerUI { zodiacIcon = Picture() });
    }

    /// <summary>
    /// Serves as the factory for the player template. Children are built before the components that
    /// collect them, and Player is added last, once the parts it works with are on the object.
    /// </summary>
    private static Player BuildRunner()
    {
        var runner = new SceneObject("Runner");
        var visual = runner.AddChild("Visual");
        visual.Add(new Animator { Graph = Still });
        foreach (var sign in Signs)
        {
            var look = visual.AddChild("Sign").Add(new PlayerZodiacHandler { _zodiacType = sign });
            // The bound is inclusive, which gives one stage object for each of the three ranges in
            // zodiacStageDetails. SetStageNames runs after the loop because it names the stages
            // already present.
            for (var stage = 0; stage <= PlayerZodiacController.SuperStage; stage++)
                look.Owner.AddChild("Stage").Add(new PlayerZodiacStageHandler());
            look.SetStageNames();
        }

        for (var slot = 0; slot < 8; slot++)
            runner.AddChild("Slot").Add(new MinionHolder { index = slot, isRight = slot % 2 == 0 });
        // Called once all eight slots exist, so that the container can gather them. Even slots are
        // on the right.
        runner.Add(new PlayerMinionHodlerContainer()).SetMinionHolders();
        runner.Add(new SplineFollower());
        runner.Add(new SphereCollider { IsTraveller = true });
        runner.Add(new PlayerPathHandler());
        // The offsets are where a wall pushes the runner, to -2.5 or 2.5 depending on its side.
        runner.Add(new PlayerCollisionHandler { minOffsetX = -2.5f, maxOffsetX = 2.5f });
        // Neighbouring ranges share their ends, so a meter of exactly 10 matches two stages.
        // MeterTests relies on this in its expected events.
        runner.Add(new PlayerZodiacController
        {
            zodiacStageDetails = [new("Neutral", new(0, 10)), new("Sign", new(10, 60)), new("Super", new(60, 100))],
            forgetDistance = 0.05f,
        });
        return runner.Add(new Player
        {
            playerVisualRoot = visual,
            upgradeParticleParent = runner.Transform,
            minClamp = -5.5f,
            maxClamp = 5.5f,
        });
    }
}
