/*
 * Checks that the words and symbols of gates stay readable from the running camera. Each test
 * places a camera relative to an imagined runner, builds gates at z = 0, and lets the host run
 * briefly so that the signs can adjust. ScreenBox then projects a part to pixels for the near
 * test, while the far test looks at the sign's local placement.
 */
using Content.Models;
using Engine.Cameras;
using Engine.UI;
using TamselGames.Vantor;

namespace Content.Tests.Models;

public sealed class GateWordTests
{
    /// <summary>Half a gate's width, and a rounding error.</summary>
    private const float HalfGate = 3.001f;

    /// <summary>Where the running camera rides: above and behind the runner, and where it looks.</summary>
    private static readonly Vector3 Behind = new(0, 11, -14), Ahead = new(0, 3.9f, 11.5f);

    [Theory]
    [InlineData(GateVariant.Arch, 5, 1.6f)]
    [InlineData(GateVariant.Arch, 1, -1.6f)]
    [InlineData(GateVariant.Banner, 2, 1.6f)]
    [InlineData(GateVariant.Banner, 0.5f, 0)]
    public void Near_gates_words_and_symbols_stay_whole_on_the_screen_and_each_within_its_gate(
        GateVariant look, float ahead, float side)
    {
        using var host = new TestHost();
        // The gates stand at z = 0, so a runner who is 5 ahead of them is at z = -5.
        var camera = Camera(host, new Vector3(side, 0, -ahead));
        // Two gates side by side, centred at -3 and 3 and each 6 wide, meet at x = 0. The long
        // word and the short one strain the layout differently.
        var gates = new[] { -3, 3 }.Select(x => Gate(look, x, x < 0 ? "Whimsical" : "Fair")).ToList();
        host.Run(0.1f);

        foreach (var gate in gates)
        {
            foreach (var (part, size, name) in new[]
            {
                (gate.Text.Transform, gate.Text.InkSize, $"\"{gate.Text.Text}\""),
                (gate.Icon.Transform, gate.Icon.Size * GateArt.SymbolShare, $"The symbol beside \"{gate.Text.Text}\""),
            })
            {
                var box = ScreenBox(camera, part, size);
                // Only left and right are checked; the height on the screen is free.
                Assert.True(box.X >= 0 && box.Max.X <= Screen.Width, $"{name} lies from {box.X:0} to {box.Max.X:0}.");
            }

            var (plate, middle) = (gate.Plate.Bounds, gate.Root.Transform.Position.X);
            // Keeps a shifted sign out of its neighbour: the plate of the gate at 3 must lie
            // between x = 0 and x = 6, give or take 0.001.
            Assert.InRange(plate.Min.X, middle - HalfGate, middle + HalfGate);
            Assert.InRange(plate.Max.X, middle - HalfGate, middle + HalfGate);
        }
    }

    [Fact]
    public void From_afar_a_gates_sign_stands_as_built()
    {
        using var host = new TestHost();
        Camera(host, new Vector3(1.6f, 0, -40));
        var gate = Gate(GateVariant.Arch, 3, "Nostalgic");
        host.Run(0.1f);

        var sign = gate.Text.Transform.Parent!;
        // The sign's own Y is used on both sides, so its height is free, while X, Z and scale must
        // be untouched.
        Assert.Equal((new Vector3(0, sign.LocalPosition.Y, 0), Vector3.One), (sign.LocalPosition, sign.LocalScale));
    }

    private static Camera Camera(TestHost host, Vector3 runner)
    {
        var camera = host.Add(new Camera { FieldOfView = 62 });
        // The full name is needed because the method Camera hides the type of that name here.
        // Gates are not handed this camera, so the tag is what marks it as the main one.
        camera.Owner.Tag = Engine.Cameras.Camera.MainTag;
        camera.Transform.Position = runner + Behind;
        camera.Transform.LookAt(runner + Ahead);
        return camera;
    }

    private static GateModel Gate(GateVariant look, float x, string word)
    {
        var gate = GateModel.Create(null, look, () => ZodiacType.Aries);
        gate.Root.Transform.Position = new Vector3(x, 0, 0);
        gate.Text.Text = word;
        return gate;
    }

    /// <summary>
    /// Projects the four corners of a flat part and takes their extremes. A size of (2, 1) gives
    /// local corners at x = ±1 and y = ±0.5. All four are needed, since with a tilted view any of
    /// them may be outermost.
    /// </summary>
    private static Rect ScreenBox(Camera camera, Transform part, Vector2 size)
    {
        var corners = new[] { new Vector2(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }
            .Select(corner => camera.WorldToScreenPoint(part.TransformPoint(new Vector3(corner * size / 2, 0))))
            .ToList();
        return Rect.FromMinMax(
            new(corners.Min(point => point.X), corners.Min(point => point.Y)),
            new(corners.Max(point => point.X), corners.Max(point => point.Y)));
    }
}
