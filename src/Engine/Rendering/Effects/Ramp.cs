namespace Engine.Rendering;

/// <summary>Reads a list of evenly spaced keys as a value that changes smoothly from 0 to 1.</summary>
internal static class Ramp
{
    public static float At(this float[] keys, float t)
    {
        (int from, int to, float share) = Locate(keys.Length, t);
        return float.Lerp(keys[from], keys[to], share);
    }

    public static Color At(this Color[] keys, float t)
    {
        (int from, int to, float share) = Locate(keys.Length, t);
        return Color.Lerp(keys[from], keys[to], share);
    }

    private static (int From, int To, float Share) Locate(int count, float t)
    {
        var position = Maths.Clamp01(t) * (count - 1);
        var from = (int)position;
        return (from, Math.Min(from + 1, count - 1), position - from);
    }
}
