/*
 * Turns a zodiac sign into the stars and lines of its figure. Of picks one arm of a switch by
 * sign, and that arm hands Joined the star positions and the strokes, which are runs of indexes
 * into those positions. The place of a star in its list therefore carries two meanings: the
 * strokes refer to it, and IsBright makes the even places large. Inserting or reordering stars
 * means renumbering the strokes and also changes which stars are large. Each call builds new
 * lists, and as records compare lists by reference, two results for one sign are not equal.
 */
using TamselGames.Vantor;

namespace Content.Art;

/// <summary>A sign's stars, within -1 to 1 with y up, and the pairs of them that lines join.</summary>
public sealed record Constellation(IReadOnlyList<Vector2> Stars, IReadOnlyList<(int From, int To)> Lines)
{
    /// <summary>The stars of a sign; the Plough where there is no sign.</summary>
    public static Constellation Of(ZodiacType sign) => sign switch
    {
        ZodiacType.Aries => Joined([new(-.9f, .3f), new(.1f, .45f), new(.7f, .05f), new(.85f, -.4f)], [0, 1, 2, 3]),
        ZodiacType.Taurus => Joined(
            [new(-.95f, .35f), new(-.15f, -.15f), new(.2f, -.25f), new(.1f, .08f), new(-.55f, .8f), new(-.12f, .35f),
                new(.55f, -.45f), new(.95f, -.62f)],
            [0, 1, 2, 3, 5, 4], [2, 6, 7]),
        ZodiacType.Gemini => Joined(
            [new(-.7f, .6f), new(-.45f, .1f), new(-.1f, -.75f), new(-.85f, -.05f), new(-.1f, .85f), new(.15f, .35f),
                new(.5f, -.55f), new(.65f, .55f), new(.9f, -.4f)],
            [0, 1, 2], [3, 1, 5, 7], [4, 5, 6, 8]),
        ZodiacType.Cancer => Joined(
            [new(0, -.05f), new(-.05f, .35f), new(-.2f, .85f), new(-.55f, -.75f), new(.7f, -.55f)], [2, 1, 0, 3], [0, 4]),
        ZodiacType.Leo => Joined(
            [new(.76f, .55f), new(.52f, .8f), new(.2f, .55f), new(.18f, .2f), new(.52f, -.05f), new(.6f, -.5f),
                new(-.45f, -.45f), new(-.98f, -.55f), new(-.5f, .05f)],
            [0, 1, 2, 3, 4, 5, 6, 7, 8, 3]),
        ZodiacType.Virgo => Joined(
            [new(-.9f, -.3f), new(-.3f, -.05f), new(.1f, -.7f), new(.28f, 0), new(.9f, .3f), new(-.1f, .28f), new(-.15f, .8f)],
            [0, 1, 2, 3, 4], [1, 5, 3], [5, 6]),
        ZodiacType.Libra => Joined(
            [new(.05f, .85f), new(-.5f, .35f), new(.65f, .3f), new(.35f, -.45f), new(-.15f, -.8f), new(-.85f, .02f)],
            [1, 0, 2, 3, 4], [5, 1, 2]),
        ZodiacType.Scorpio => Joined(
            [new(.7f, .85f), new(.88f, .5f), new(.9f, .12f), new(.45f, .4f), new(.15f, .18f), new(-.02f, -.3f),
                new(-.15f, -.72f), new(-.6f, -.8f), new(-.92f, -.5f), new(-.62f, -.22f)],
            [0, 1, 2], [1, 3, 4, 5, 6, 7, 8, 9]),
        ZodiacType.Sagittarius => Joined(
            [new(.15f, .7f), new(.42f, .05f), new(.95f, -.08f), new(.4f, -.65f), new(-.6f, -.35f), new(-.25f, .22f),
                new(-.62f, .42f), new(-.92f, .08f)],
            [5, 0, 1, 2, 3, 4, 5, 1, 3], [5, 6, 7, 4]),
        ZodiacType.Capricorn => Joined(
            [new(.9f, .65f), new(.7f, .25f), new(.15f, -.68f), new(-.45f, -.3f), new(-.92f, .35f), new(-.1f, .25f)],
            [0, 1, 2, 3, 4, 5, 1]),
        ZodiacType.Aquarius => Joined(
            [new(.95f, .1f), new(.38f, .38f), new(-.15f, .75f), new(-.55f, .62f), new(-.85f, .05f), new(-.52f, -.25f),
                new(-.7f, -.75f), new(-.12f, .12f), new(.18f, -.35f)],
            [0, 1, 2, 3, 4, 5, 6], [2, 7, 8]),
        ZodiacType.Pisces => Joined(
            [new(-.9f, -.65f), new(-.62f, -.05f), new(-.42f, .45f), new(-.52f, .85f), new(-.18f, .75f), new(-.2f, -.38f),
                new(.42f, -.35f), new(.7f, -.12f), new(.95f, -.38f), new(.68f, -.62f)],
            [2, 3, 4, 2, 1, 0, 5, 6, 7, 8, 9, 6]),
        _ => Joined(
            [new(-.95f, .2f), new(-.58f, .38f), new(-.25f, .25f), new(.12f, .08f), new(.25f, -.35f), new(.85f, -.3f),
                new(.92f, .2f)],
            [0, 1, 2, 3, 4, 5, 6, 3]),
    };

    /// <summary>Whether the star at an index is drawn large.</summary>
    public static bool IsBright(int index) => index % 2 == 0;

    /// <summary>
    /// Each stroke is paired with itself shifted by one, so [0, 1, 2, 3] gives the lines (0, 1),
    /// (1, 2) and (2, 3). A stroke of one index gives no line, and nothing joins the end of one
    /// stroke to the start of the next. To branch, a second stroke repeats a star: Taurus has [2,
    /// 6, 7] beside its first stroke, which makes 5 + 2 = 7 lines. To close a loop, a stroke
    /// returns to an earlier index, as Leo does by ending on 3.
    /// </summary>
    private static Constellation Joined(Vector2[] stars, params int[][] strokes) =>
        new(stars, [.. strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1)))]);
}
