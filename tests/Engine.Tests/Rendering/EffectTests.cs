/*
 * Checks what particle emitters, ribbons and mesh renderers would show, without a picture. Draw
 * passes a renderer a fixed camera view and a Quads list that keeps a centre and a colour per
 * quad, so tests count and measure quads instead of pixels. Time moves by host.Step in frames or
 * by host.Run in seconds, and drawing does not advance it.
 */
using Engine.Cameras;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class EffectTests
{
    private static readonly ParticleStyle Steady = new() { Loop = true, Rate = 20, Lifetime = 1, ColorOverLife = [Color.White] };

    [Fact]
    public void An_emitter_looks_the_same_whether_or_not_it_was_watched()
    {
        using var host = new TestHost();
        var style = Steady with { Bursts = [new Burst(7, At: 0.25f)] };
        var watched = host.Add(new ParticleEmitter { Style = style, PlayOnEnable = true });
        var unwatched = host.Add(new ParticleEmitter { Style = style, PlayOnEnable = true });

        for (var frame = 0; frame < 215; frame++)
        {
            host.Step();
            Draw(watched);
        }

        // At 20 a second and a life of 1 s, 20 steady particles are alive, plus one burst of 7.
        // The unwatched emitter is drawn here for the first time and must give the same count.
        Assert.Equal(27, Draw(watched).Count);
        Assert.Equal(27, Draw(unwatched).Count);
    }

    [Fact]
    public void A_burst_plays_with_its_children_falls_and_takes_its_object_away_after_the_last_particle()
    {
        using var host = new TestHost();
        var style = new ParticleStyle { Duration = 0, Bursts = [new Burst(5)], Lifetime = 1, Gravity = 8 };
        var effect = host.Add(new ParticleEmitter { Style = style, DestroyWhenDone = true });
        var smoke = effect.Owner.AddChild("Smoke").Add(new ParticleEmitter { Style = style with { Lifetime = 2 } });
        Assert.Empty(Draw(effect));

        effect.Play();
        host.Run(0.5f);
        Assert.Equal(5, Draw(effect).Count);
        // The fall after 0.5 s under gravity 8 is 8 * 0.5 * 0.5 / 2 = 1.
        Assert.All(Draw(effect), quad => Assert.InRange(quad.Center.Y, -1.1f, -0.95f));

        host.Run(1);
        // At 1.5 s the parent's particles, which live 1 s, are gone, while the child's live until
        // 2 s, so the object must stay.
        Assert.Equal((0, 5), (Draw(effect).Count, Draw(smoke).Count));
        Assert.True(effect.IsAlive());

        host.Run(0.6f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void A_stopped_loop_dies_away_and_plays_again_in_its_new_colour()
    {
        using var host = new TestHost();
        var emitter = host.Add(new ParticleEmitter { Style = Steady with { Prewarm = true }, PlayOnEnable = true });
        Assert.InRange(Draw(emitter).Count, 19, 21);

        emitter.Stop();
        host.Run(0.5f);
        Assert.True(emitter.IsStopped);
        Assert.InRange(Draw(emitter).Count, 9, 11);

        emitter.StartColor = Color.Red;
        emitter.Play();
        // Prewarm fills the emitter again without a frame. About 10 white particles were still
        // alive, and none may show up in the old colour.
        Assert.InRange(Draw(emitter).Count, 19, 21);
        Assert.All(Draw(emitter), quad => Assert.Equal(Color.Red, quad.Color));
    }

    [Fact]
    public void A_ribbon_covers_its_last_moments_and_does_not_bridge_a_change_of_place()
    {
        using var host = new TestHost();
        var ribbon = host.Add(new RibbonTrail { Seconds = 0.5f });
        for (var frame = 0; frame < 100; frame++)
        {
            ribbon.Transform.Position += new Vector3(0, 0, 0.2f);
            host.Step();
        }

        // The ribbon moves 0.2 a frame, 12 a second, so half a second covers 6 units: from 14 to
        // 20.
        Assert.InRange(Draw(ribbon).Min(quad => quad.Center.Z), 13.5f, 14.5f);
        Assert.InRange(Draw(ribbon).Max(quad => quad.Center.Z), 19.7f, 20);

        ribbon.Transform.Position = new Vector3(0, 0, 500);
        host.Step(3);
        // A quad joining the old place to the new one would have its centre between 20 and 500.
        Assert.All(Draw(ribbon), quad => Assert.Equal(500, quad.Center.Z));
    }

    [Fact]
    public void A_renderers_own_material_leaves_the_shared_one_alone_and_nothing_is_built_without_a_picture()
    {
        using var host = new TestHost();
        var shared = new Material(Shader.Toon with { MainColor = "_AlbedoColor" }) { Color = Color.Green };
        // The builder throws, so it gives away a build started by the material, the warm-up or the
        // frame.
        var mesh = new Mesh("Gate", () => throw new InvalidOperationException("Built too early"));
        var renderer = host.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = shared });

        renderer.Material.SetColor("_AlbedoColor", Color.Red);
        Warmup.Request(renderer);
        host.Step();

        Assert.Equal((Color.Red, Color.Green), (renderer.Material.Color, shared.Color));
    }

    private static Quads Draw(QuadRenderer renderer)
    {
        var quads = new Quads();
        renderer.WriteQuads(quads, new CameraView(new Vector3(0, 5, -10), Quaternion.Identity, new Lens(60, 1, 100), 1));
        return quads;
    }

    private sealed class Quads : List<(Vector3 Center, Color Color)>, IQuadSink
    {
        /// <summary>
        /// The midpoint of a and c is the quad's centre when the corners go round in order. The
        /// colour is that of the first corner.
        /// </summary>
        public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) =>
            Add(((a.Position + c.Position) / 2, a.Color));
    }
}
