/*
 * Builds the sea-goat sign as a runner, a mascot and a token of crystals. Runner and Mascot both
 * pass through Goat for the beard, horns and ears and through FishTail for the tail, and differ in
 * the sizes, paints and rib counts they hand over. Token uses neither helper and is made of gems
 * on a flat base. The isSuper flag turns the horns gold and adds crystal wings.
 */
using TamselGames.Vantor;

namespace Content.Models;

/// <summary>The sea-goat: swept horns and a fish's tail, wings of crystal; a sea-kid; a crystal.</summary>
internal sealed class Capricorn() : SignDesign(ZodiacType.Capricorn)
{
    private static readonly Paint Fleece = 0xF0F2FC;
    private static readonly Paint Jade = new(0x20B89C, 0x90FFE0);

    public override double MascotDetail => 0.62;

    public override double TokenDetail => 1;

    public override void Runner(Sculptor s, bool isSuper)
    {
        var kid = new Kid(s, new Outfit(Sign, Accent, Fleece, Hair: 0x2A9C94, Skin: 0xFFDCC2, Mood.Gentle), isSuper);
        kid.Skull();
        kid.HoodRim(Paints.White);
        kid.Fringe();
        kid.GlyphTummy();
        kid.Arms();
        kid.Halo(4.3);
        // Grandeur goes into both helpers as a size, so horns and tail fin grow with the figure
        // while the head and the tail's body keep their measures.
        Goat(kid.Head, kid.Grandeur, isSuper ? new Paint(0xE8A030, Paints.PaleGold) : new Paint(0xB49CE4, 0xF4E8FF), ribs: 8);
        FishTail(kid.Body.At((0, 0.92, -0.25)), kid.Grandeur, ribs: 7);
        for (var i = 0; i < 5; i++)
        {
            // Five copies of one leaf, each pitched 29 degrees further, from 0 to -116, form a
            // crest from the top of the head down its back. Moving the origin by -0.08 first sets
            // the point they turn about.
            kid.Head.At((0, 0, -0.08)).Turned(pitch: -29 * i).Glowing(0.2)
                .Leaf((0, 0.72, 0.1), (0, 1.26, -0.25), 0.22, Accent.ToLighter(0.5), flat: 0.75, facing: Point.Right);
        }

        // An empty collection stands in for the two sides when isSuper is false, so the loop body
        // is skipped.
        foreach (var side in isSuper ? kid.Body.BothSides() : [])
        {
            var wing = side.WingRoot().Glossy().Glowing(0.45);
            for (var i = 0; i < 5; i++)
            {
                // Each crystal starts near the wing root and is longer and higher than the one
                // before: the first has a roll of -118 and a length of 1.5, the last a roll of -46
                // and a length of 2.66. The depth scale of 0.45 flattens them into blades.
                wing.Turned(roll: -118 + 18 * i).Scaled(1, 1, 0.45)
                    .Gem(6, [(0, 0.1), (0.21 + 0.02 * i, 1.1 + 0.22 * i), (0, 1.5 + 0.29 * i)], new Paint(0x48D8D0, 0xF0FCFF));
            }
        }
    }

    public override void Mascot(Critter critter)
    {
        Goat(critter.Head(Fleece), 0.92, new Paint(0x8C78C4, 0xD8CCF4), ribs: 3);
        FishTail(critter.Body.At((0, 0.5, 0.1)).Scaled(0.72), 1, ribs: 4);
        foreach (var side in critter.Body.BothSides())
        {
            Critter.Leg(side, 0.3, Motions.Thigh, Fleece.To(0x8C78C4));
        }
    }

    public override void Token(Sculptor s)
    {
        var rock = s.At((0, -0.66)).Glowing(0.45);
        rock.Gem(6, [(0, 0), (0.28, 0), (0.37, 1.04), (0, 1.56)], Jade);
        rock.Glowing(0.2).Egg((0, -0.02), (0.56, 0.17, 0.4), 0xB4A4E8);
        foreach (var side in rock.BothSides())
        {
            side.At((0.16, 0, 0.08)).Turned(roll: -31).Gem(6, [(0, 0), (0.19, 0), (0.25, 0.7), (0, 1.06)], Jade);
        }
    }

    private static void Goat(Sculptor head, double size, Paint horns, int ribs)
    {
        head.Leaf((0, -0.62, 0.6), (0, -1.16, 0.7), 0.17, Paints.White, flat: 0.7);
        foreach (var side in head.BothSides())
        {
            Point crest = (0.85 * size, 1.55 * size, -0.3), tip = (1.25 * size, 1.3 * size, -0.55);
            // The root point takes no part in the scaling, so the horn stays planted in the head
            // at any size. With a size of 0.92 the crest moves to about (0.78, 1.43) and the tip
            // to (1.15, 1.2).
            Point[] horn = [(0.36, 0.65, 0.25), (0.48, 1.25 * size, 0.05), crest, tip];
            side.Glossy(0.6).RibbedTube(horn, [0.25, 0.21, 0.14, 0.035], horns, ribs);
            side.Ear((0.82, 0.22, 0.1), (0.72, -0.48, 0.1), 0.22, Fleece);
        }
    }

    private void FishTail(Sculptor root, double finSize, int ribs)
    {
        Point[] path = [(0, 0), (-0.25, -0.32, -0.6), (-0.85, -0.35, -0.75), (-1.25, 0.05, -0.68)];
        var tail = root.Joint("Tail", Point.Origin, Motions.Wagging(15)).Glossy().Glowing(0.15);
        tail.RibbedTube(path, [0.42, 0.37, 0.25, 0.11], new Paint(Accent.Darker(0.15), Accent.Lighter(0.35)), ribs);
        // The fin is placed at the last point of the path, so it stays attached if the path is
        // edited. Its joint is a child of the tail's, so it nods on top of the wag, with a lag.
        tail.At(path[^1]).Joint("Fin", Point.Origin, Motions.Nodding(15, lag: 120)).Turned(roll: 26).Scaled(0.88 * finSize)
            .TailFin(Accent.To(0xD8FFF0));
    }
}
