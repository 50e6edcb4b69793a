using Content.Models;
using Engine.Cameras;
using Engine.Input;
using Engine.Rendering;
using Engine.Triggers;
using Engine.UI;
using Playtest.Driving;
using TamselGames.Framework;
using TamselGames.Framework.Common;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>
/// The run up to each gate, in each of the gate's looks, while its words must be read: nothing drawn over the run, and neither
/// the runner nor a pickup in front of the gate, may hide a word or a symbol, and neither may run off the screen, from two
/// seconds before a gate until the runner reaches it.
/// </summary>
internal static class GateShots
{
    private const float RunnerSpeed = 12;
    private const float WatchedSeconds = 2;

    /// <summary>A sliver at the edge of a word is no harm, and the measured boxes are a little larger than the letters.</summary>
    private const float ToleratedPixels = 3;

    private static readonly float[] PictureSeconds = [2, 1, 0.4f, 0.15f, 0.11f];

    /// <summary>The first level, two signs with long Super names, a fork, and a row of gates one after another.</summary>
    private static readonly int[] Levels = [0, 2, 4, 5, 12];

    public static void Take(Photographer shots)
    {
        using var watch = new Watch(shots);
        shots.Game.ReachHome();
        foreach (var look in Enum.GetValues<GateVariant>())
        {
            // A gate takes its look as the level is set up.
            TamselFramework.Settings.gateTypeIndex = (int)look;
            foreach (var number in Levels)
            {
                shots.GoToLevel(number);
                var gates = TrackMap.Regular()[number].Landmarks.Where(mark => mark.Name.StartsWith("gates", StringComparison.Ordinal));
                TakeApproaches(shots, gates, $"{look} {number + 1}");
            }
        }
    }

    /// <summary>Pictures of the gates as they come, for a series that watches them already.</summary>
    public static void TakeApproaches(Photographer shots, IEnumerable<Landmark> gates, string prefix)
    {
        var (course, runner) = (GameView.Level!.mainPath, GameView.Level.Player.Transform);
        foreach (var (gate, index) in gates.Select((gate, index) => (gate, index + 1)))
        {
            foreach (var seconds in PictureSeconds)
            {
                var at = gate.Distance - (seconds * RunnerSpeed);
                shots.Game.PlayUntil(() => course.Project(runner.Position) * course.Length >= at);
                shots.Take($"{prefix} gate {index} {seconds}s", after: 0);
            }
        }
    }

    /// <summary>Looks after every frame, and notes each word and what hides it once.</summary>
    public sealed class Watch : IDisposable
    {
        private readonly Photographer shots;
        private readonly HashSet<string> noted = [];

        public Watch(Photographer shots)
        {
            this.shots = shots;
            shots.Game.FrameEnded += Look;
        }

        public void Dispose() => shots.Game.FrameEnded -= Look;

        private void Look()
        {
            if (GameView.Level is not { IsInitialized: true } level || Camera.Main is not { } camera)
                return;

            var (course, runner) = (level.mainPath, level.Player.Transform.Position);
            var here = course.Project(runner) * course.Length;
            var covers = Covers().Concat(Figures(level, camera)).ToList();
            foreach (var gate in Scenes.FindAll<GateHandler>().Where(gate => gate.IsActive()))
            {
                var ahead = (course.Project(gate.Transform.Position) * course.Length) - here;
                if (ahead <= Contact(gate, level.Player) || ahead > WatchedSeconds * RunnerSpeed)
                    continue;

                foreach (var (part, line, ink, name) in Parts(gate))
                {
                    var (id, owner) = (level.VantorLevel.ID, gate.Owner.Name);
                    if (OffScreen(camera, part, ink) is { } side && noted.Add($"{id} {owner} {name} off"))
                    {
                        shots.Faults.Add(
                            $"{id}: the {owner.ToLowerInvariant()}'s {name} runs off the screen's {side}, {ahead:0.0} ahead.");
                    }

                    if (!part.IsActiveInHierarchy || ScreenBox(camera, part.Transform, line) is not { } box)
                        continue;

                    var depth = camera.WorldToScreenPoint(part.Transform.Position).Z;
                    foreach (var (cover, what, _) in covers.Where(cover => cover.Depth <= depth))
                    {
                        var overlap = box.Intersect(cover);
                        if (overlap.Width > ToleratedPixels && overlap.Height > ToleratedPixels && noted.Add($"{id} {owner} {name} {what}"))
                            shots.Faults.Add($"{id}: the {owner.ToLowerInvariant()}'s {name} is hidden by {what}, {ahead:0.0} ahead.");
                    }
                }
            }
        }

        /// <summary>The edge of the screen that a part crosses, if it does.</summary>
        private static string? OffScreen(Camera camera, SceneObject part, Vector2 size)
        {
            if (!part.IsActiveInHierarchy || ScreenBox(camera, part.Transform, size) is not { } box)
                return null;

            return box.X < 0 ? "left"
                : box.Max.X > Screen.Width ? "right"
                : box.Y < 0 ? "bottom"
                : box.Max.Y > Screen.Height ? "top"
                : null;
        }

        /// <summary>How far ahead the gate is when the runner reaches it, and goes through the doorway.</summary>
        private static float Contact(GateHandler gate, Player runner) =>
            (gate.GetComponentInParent<BoxCollider>()?.Size.Z / 2 ?? 0) + (runner.GetComponent<CapsuleCollider>()?.Radius ?? 0);

        /// <summary>
        /// What must not be hidden: the word's line, and the symbol without the margin of its picture; and what must stay on the
        /// screen: the word's letters, and the symbol again.
        /// </summary>
        private static IEnumerable<(SceneObject Part, Vector2 Line, Vector2 Ink, string Name)> Parts(GateHandler gate)
        {
            var word = gate.gateText;
            yield return (word.Owner, new(word.Room.X, word.Style.Size), word.InkSize, $"\"{word.Text}\"");
            if (gate.icon is { } icon)
            {
                var symbol = icon.Size * GateArt.SymbolShare;
                yield return (icon.Owner, symbol, symbol, $"symbol beside \"{word.Text}\"");
            }
        }

        /// <summary>The labels over the scene, and the run's bars, which stand in front of everything.</summary>
        private static List<(Rect Box, string What, float Depth)> Covers()
        {
            List<(Rect, string, float)> covers =
                [.. ScreenProbe.Labels().Select(label => (TextBox(label), $"\"{label.Text}\"", 0f))];
            if (GameView.Level?.CanvasHandler is { } hud && hud.RequireComponent<Canvas>().Enabled)
            {
                foreach (var image in hud.GetComponentsInChildren<Image>().Where(image => image.Owner.IsActiveInHierarchy))
                {
                    var what = $"the {WidgetOf(image, hud).ToLowerInvariant()}";
                    covers.Add((BoxOf(image.RectTransform, image.RectTransform.Rect), what, 0));
                }
            }

            return covers;
        }

        /// <summary>
        /// The runner and the pickups, mesh by mesh, at the depth of their nearest corner. A mesh's box on the screen is a
        /// little larger than the mesh, so a near miss counts as a cover.
        /// </summary>
        private static IEnumerable<(Rect Box, string What, float Depth)> Figures(VantorLevelHandler level, Camera camera)
        {
            var runner = level.Player.playerVisualRoot.GetComponentsInChildren<MeshRenderer>().Select(mesh => (mesh, "the runner"));
            var pickups = Scenes.FindAll<Pickup>().SelectMany(pickup =>
                pickup.GetComponentsInChildren<MeshRenderer>().Select(mesh => (mesh, $"the {pickup.Owner.Name.ToLowerInvariant()}")));
            foreach (var (mesh, what) in runner.Concat(pickups).Where(figure => figure.mesh.Enabled))
            {
                if (ScreenBox(camera, mesh.Bounds) is { } cover)
                    yield return (cover.Box, what, cover.Depth);
            }
        }

        /// <summary>The piece of the run's canvas that holds the image, inside the box that keeps clear of a notch.</summary>
        private static string WidgetOf(Image image, VantorCanvasHandler hud)
        {
            var widget = image.Transform;
            while (widget.Parent is { } parent && parent.Owner != hud.Owner && !IsSafeArea(parent))
                widget = parent;
            return widget.Owner.Name;

            static bool IsSafeArea(Transform box) => box.Owner.GetComponent<TamselFrameworkSafeArea>() is not null;
        }

        private static Rect TextBox(Label label)
        {
            var rect = label.RectTransform.Rect;
            var size = Vector2.Min(label.PreferredSize, rect.Size);
            return BoxOf(label.RectTransform, new Rect(rect.Center - (size / 2), size));
        }

        private static Rect BoxOf(RectTransform transform, Rect local)
        {
            Vector2[] corners = [local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)];
            var screen = corners.Select(transform.LocalToScreen).ToList();
            return Rect.FromMinMax(
                new(screen.Min(point => point.X), screen.Min(point => point.Y)),
                new(screen.Max(point => point.X), screen.Max(point => point.Y)));
        }

        private static (Rect Box, float Depth)? ScreenBox(Camera camera, Bounds bounds)
        {
            var (min, max) = (bounds.Min, bounds.Max);
            List<Vector3> points = [];
            for (var corner = 0; corner < 8; corner++)
            {
                var at = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var point = camera.WorldToScreenPoint(at);
                if (point.Z <= 0)
                    return null;
                points.Add(point);
            }

            var box = Rect.FromMinMax(
                new(points.Min(point => point.X), points.Min(point => point.Y)),
                new(points.Max(point => point.X), points.Max(point => point.Y)));
            return (box, points.Min(point => point.Z));
        }

        /// <summary>A flat part that stands upright, centred on its object.</summary>
        private static Rect? ScreenBox(Camera camera, Transform part, Vector2 size)
        {
            List<Vector2> points = [];
            foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                var point = camera.WorldToScreenPoint(part.TransformPoint(new Vector3(corner * size / 2, 0)));
                if (point.Z <= 0)
                    return null;
                points.Add(new(point.X, point.Y));
            }

            return Rect.FromMinMax(
                new(points.Min(point => point.X), points.Min(point => point.Y)),
                new(points.Max(point => point.X), points.Max(point => point.Y)));
        }
    }
}
