using Engine.UI;
using Platform.Device;

namespace TamselGames.Framework.Common;

/// <summary>Small helpers for sequences, canvases, pictures and the clipboard.</summary>
public static class Extensions
{
    /// <summary>The position of the first element that matches, or -1.</summary>
    public static int FindIndex<T>(this IEnumerable<T> sequence, Func<T, bool> predicate)
    {
        foreach (var (index, element) in sequence.Index())
        {
            if (predicate(element))
                return index;
        }

        return -1;
    }

    /// <summary>A height in screen pixels, in the canvas's units.</summary>
    public static float HeightForCanvas(this Canvas canvas, float height) => height * canvas.RectTransform.Size.Y / Screen.Height;

    /// <summary>
    /// Stacks <paramref name="first"/> on <paramref name="second"/>, centred, sharing one row that the second keeps.
    /// A picture is its pixels by row from the bottom, then by column.
    /// </summary>
    public static void CombineTextures(this Color[,] combined, Color[,] first, Color[,] second)
    {
        var width = Math.Max(first.GetLength(1), second.GetLength(1));
        Paste(first, second.GetLength(0) - 1);
        Paste(second, 0);

        void Paste(Color[,] picture, int bottom)
        {
            var left = (width - picture.GetLength(1)) / 2;
            for (var row = 0; row < picture.GetLength(0); row++)
            {
                for (var column = 0; column < picture.GetLength(1); column++)
                    combined[bottom + row, left + column] = picture[row, column];
            }
        }
    }

    public static void CopyToClipboard(this string text) => Handset.Current.Clipboard = text;
}
