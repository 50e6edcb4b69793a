using Engine.Cameras;
using Engine.Input;
using Engine.UI;
using Playtest.Driving;
using TamselGames.Framework.Common;
using TamselGames.Vantor;

namespace Playtest.Shots;

/// <summary>
/// The run up to each gate, while its words must be read: nothing drawn over the run may hide a word or a symbol from two
/// seconds before a gate until the runner reaches it.
/// </summary>
internal static class GateShots
{
    private const float RunnerSpeed = 12;
    private const float WatchedSeconds = 2;

    /// <summary>A sliver at the edge of a word is no harm, and the measured boxes are a little larger than the letters.</summary>
    private const float ToleratedPixels = 3;

    /// <summary>Of its picture, the share that the symbol's outline fills.</summary>
    private const float SymbolShare = 0.85f;

    private static readonly float[] PictureSeconds = [2, 1, 0.4f];

    /// <summary>The first level, two signs with long Super names, a fork, and a row of gates one after another.</summary>
    private static readonly int[] Levels = [0, 2, 4, 5, 12];

    public static void Take(Photographer shots)
    {
        using var watch = new Watch(shots);
        foreach (var number in Levels)
        {
            shots.GoToLevel(number);
            var map = TrackMap.Regular()[number];
            TakeApproaches(shots, map.Landmarks.Where(mark => mark.Name.StartsWith("gates", StringComparison.Ordinal)), $"{number + 1}");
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
            var covers = Covers();
            foreach (var gate in Scenes.FindAll<GateHandler>().Where(gate => gate.IsActive()))
            {
                var ahead = (course.Project(gate.Transform.Position) * course.Length) - here;
                if (ahead is <= 0 or > WatchedSeconds * RunnerSpeed)
                    continue;

                foreach (var (part, size, name) in Parts(gate))
                {
                    if (!part.IsActiveInHierarchy || ScreenBox(camera, part.Transform, size) is not { } box)
                        continue;

                    foreach (var (cover, what) in covers)
                    {
                        var overlap = box.Intersect(cover);
                        if (overlap.Width > ToleratedPixels && overlap.Height > ToleratedPixels && noted.Add($"{name} {what}"))
                            shots.Faults.Add($"{level.VantorLevel.ID}: the gate's {name} is hidden by {what}, {ahead:0} ahead.");
                    }
                }
            }
        }

        /// <summary>The word's line, and the symbol without the margin of its picture.</summary>
        private static IEnumerable<(SceneObject Part, Vector2 Size, string Name)> Parts(GateHandler gate)
        {
            yield return (gate.gateText.Owner, new(gate.gateText.Room.X, gate.gateText.Style.Size), $"\"{gate.gateText.Text}\"");
            if (gate.icon is { } icon)
                yield return (icon.Owner, icon.Size * SymbolShare, "symbol");
        }

        /// <summary>The labels over the scene, and the run's bars.</summary>
        private static List<(Rect Box, string What)> Covers()
        {
            List<(Rect, string)> covers = [.. ScreenProbe.Labels().Select(label => (TextBox(label), $"\"{label.Text}\""))];
            if (GameView.Level?.CanvasHandler is { } hud && hud.RequireComponent<Canvas>().Enabled)
            {
                foreach (var image in hud.GetComponentsInChildren<Image>().Where(image => image.Owner.IsActiveInHierarchy))
                    covers.Add((BoxOf(image.RectTransform, image.RectTransform.Rect), $"the {WidgetOf(image, hud).ToLowerInvariant()}"));
            }

            return covers;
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
