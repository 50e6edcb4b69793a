/*
 * Maps the template names that level files use to functions that build the items. The names are
 * grouped in one list for each kind, and ListOf finds the list for a name, which also lets a level
 * check refuse a row that alternates between kinds. Each builder makes an object with its collider
 * and behaviour and returns its SplinePositioner, through which the item is placed on the track.
 * AddGem and ShowWhileAdIsReady instead equip objects that the caller already has.
 */
using Content.Effects;
using Content.Models;
using Engine.Splines;
using Engine.Triggers;
using Engine.Tweens;
using TamselGames.Components;
using TamselGames.Vantor;

namespace Content.Levels;

/// <summary>What a row of a level file can place. An item is the target sign's unless its name says "rival".</summary>
public static class ItemTemplates
{
    /// <summary>
    /// Level files must spell the key's template exactly like this, since names are compared letter
    /// by letter.
    /// </summary>
    public const string TrailKey = "trail key";
    public const float TokenHeight = 1.4f;

    private const float BigTokenHeight = 2;
    private const float TokenRadius = 0.9f;
    private const float TokenDrop = 0.25f;
    private const float BobHeight = 0.3f;
    private const float BobSeconds = 0.8f;
    private const float ShadowWidth = 2.2f;

    /// <summary>A mascot's item floats at the height of its head, and is scaled up with it.</summary>
    private const float MascotRadius = 0.7f;
    private const float MascotGlowScale = 0.85f;

    private static readonly Vector3 ChestSize = new(2.4f, 3, 2);

    /// <summary>
    /// A name must be unique across all five lists, because ListOf returns the first list that has
    /// it.
    /// </summary>
    public static ItemListScriptable Collectables { get; } = List(
        ("token", () => Token(isFirst: true, isBig: false)),
        ("rival token", () => Token(isFirst: false, isBig: false)),
        ("big token", () => Token(isFirst: true, isBig: true)),
        ("big rival token", () => Token(isFirst: false, isBig: true)),
        ("star", () => Star(isBig: false)),
        ("big star", () => Star(isBig: true)),
        ("chest", Chest),
        (TrailKey, Key));

    /// <summary>Named for the side on which the target sign's gate stands.</summary>
    public static ItemListScriptable Gates { get; } = List(
        ("gates left", () => GatePair.Create(Side.Left)),
        ("gates right", () => GatePair.Create(Side.Right)));

    public static ItemListScriptable DailyGates { get; } = List(("daily gates", DailyGatePair.Create));

    public static ItemListScriptable Pools { get; } = List(
        ("pool", () => Pool.Create(isFirst: true)),
        ("rival pool", () => Pool.Create(isFirst: false)));

    public static ItemListScriptable Mascots { get; } = List(
        ("mascot", () => Mascot(isFirst: true)),
        ("rival mascot", () => Mascot(isFirst: false)));

    /// <summary>The list that holds a template of that name, or none.</summary>
    public static ItemListScriptable? ListOf(string template) =>
        Array.Find([Collectables, Gates, DailyGates, Pools, Mascots], list => list.items.Exists(item => item.Name == template));

    /// <summary>
    /// Adds no positioner, so the caller decides where the gem stands.
    /// </summary>
    public static void AddGem(SceneObject gem)
    {
        gem.Add(new SphereCollider { Radius = TokenRadius });
        gem.Add(new TamselItem { collectParticle = PickupEffects.Gem });
        Treasures.Gem(gem);
        BlobShadow.AddTo(gem, ShadowWidth, TokenHeight);
    }

    /// <summary>
    /// Puts the badge under a new object that carries the checker, so that the checker is not on
    /// the object it shows and hides.
    /// </summary>
    public static RewardedAvailabilityChecker ShowWhileAdIsReady(SceneObject badge)
    {
        // The badge's old parent has to be read here, before the next line replaces it.
        var icon = new SceneObject("Rewarded icon", badge.Transform.Parent);
        // The badge keeps its local pose, now relative to the icon.
        badge.Transform.SetParent(icon.Transform, keepWorldPose: false);
        return icon.Add(new RewardedAvailabilityChecker { onRewardedObjects = [badge] });
    }

    /// <summary>
    /// Each template receives the function and not a finished item, so filling the lists builds
    /// nothing by itself.
    /// </summary>
    private static ItemListScriptable List(params (string Name, Func<SplinePositioner> Build)[] templates) =>
        new() { items = [.. templates.Select(template => new ItemTemplate(template.Name, Template.Of(template.Build)))] };

    /// <summary>
    /// The common base of tokens, stars and keys. The height goes into the positioner's offset, and
    /// callers add the rest through the Owner of what is returned.
    /// </summary>
    private static SplinePositioner Floating(string name, float height)
    {
        var item = new SceneObject(name);
        item.Add(new SphereCollider { Radius = TokenRadius });
        return item.Add(new SplinePositioner { Offset = new(0, height) });
    }

    private static SplinePositioner Token(bool isFirst, bool isBig)
    {
        var token = Floating("Token", isBig ? BigTokenHeight : TokenHeight);
        var item = token.Owner.Add(new CollectableItem { isFirst = isFirst, isBig = isBig });
        token.Owner.Add(new TweenAnimation(Bob));
        if (isBig)
        {
            var ring = TokenModels.CreateRing(token);
            // The division cancels the scale of a big token, so the ring hangs 0.25 lower whatever
            // that scale is.
            ring.Transform.LocalPosition = new(0, -TokenDrop / TokenModels.BigScale, 0);
            // Only a rival's ring has thorns; while no sign is chosen, it is as smooth as a
            // friend's.
            item.DressByAllegiance(allegiance => TokenModels.SetThorny(ring, allegiance == Allegiance.Rival));
        }

        return token;
    }

    /// <summary>
    /// Moves 0.3 up in 0.8 seconds and back again, a round of 1.6 seconds. Being relative, it
    /// serves small and big tokens alike, whatever height they start from.
    /// </summary>
    private static Tween Bob(Transform token) =>
        token.MoveTo(new(0, BobHeight, 0), BobSeconds).Relative().WithEase(Ease.InOutSine).LoopForever(LoopMode.Yoyo);

    private static SplinePositioner Star(bool isBig)
    {
        var star = Floating("Star", isBig ? BigTokenHeight : TokenHeight);
        star.Owner.Add(
            new StarCollectableItem { starScriptable = SignAssets.Star, collectParticle = PickupEffects.Star, isBig = isBig });
        // A big star's height is divided by its scale, because the shadow is measured in the
        // star's own units; a small star needs no such correction.
        BlobShadow.AddTo(star.Owner, ShadowWidth, isBig ? BigTokenHeight / TokenModels.BigScale : TokenHeight);
        return star;
    }

    private static SplinePositioner Key()
    {
        var key = Floating("Trail key", BigTokenHeight);
        key.Owner.Add<PermanentRewardedKeyHolder>();
        key.Owner.Add<TrailKeyModel>();
        BlobShadow.AddTo(key.Owner, ShadowWidth, BigTokenHeight);
        return key;
    }

    private static SplinePositioner Mascot(bool isFirst)
    {
        var mascot = new SceneObject("Mascot");
        mascot.Add(new SphereCollider { Radius = MascotRadius });
        mascot.Add(new MinionItem { isFirst = isFirst }).DressByAllegiance(allegiance =>
        {
            // Without a chosen sign the mascot is neither right nor wrong, so it gets no glow yet.
            if (allegiance == Allegiance.Unknown)
                return;

            var glow = (allegiance == Allegiance.Friend ? TokenGlows.Right : TokenGlows.Wrong).AddTo(mascot);
            // The glow hangs under the scaled mascot, so the item's height is divided by that
            // scale before it is taken off, which brings the glow down towards the track.
            glow.Transform.LocalPosition = new(0, TokenGlows.Height - MascotStance.ItemHeight / MascotModels.PickupScale, 0);
            glow.Transform.LocalScale = new(MascotGlowScale);
            glow.Play();
        });
        return mascot.Add<SplinePositioner>();
    }

    private static SplinePositioner Chest()
    {
        var chest = new SceneObject("Chest");

        // It reaches towards the runner, who would otherwise stop with its head in the lid.
        chest.Add(new BoxCollider { Size = ChestSize, Center = new(0, ChestSize.Y / 2, -ChestSize.Z / 2) });
        // There is no rival chest, so it always counts as the target sign's.
        chest.Add(new ChestCollectableItem { isFirst = true });
        // The shadow is twice as wide as the chest, 4.8 for a width of 2.4.
        BlobShadow.AddTo(chest, 2 * ChestSize.X);
        return chest.Add<SplinePositioner>();
    }
}
