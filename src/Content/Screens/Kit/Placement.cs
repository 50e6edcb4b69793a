using Engine.UI;
using TamselGames.Framework.Common;

namespace Content.Screens.Kit;

/// <summary>
/// Places and sizes a piece of a screen, and hands it back for more. Distances lead to the piece's pivot, which is its centre
/// unless changed. A piece that is placed by hand is left alone by a row or column around it.
/// </summary>
public static class Placement
{
    extension<T>(T piece) where T : SceneElement
    {
        public RectTransform Box => (RectTransform)piece.Owner.Transform;

        /// <summary>From the parent's centre, with y up.</summary>
        public T At(float x, float y) => piece.Anchored(new Vector2(0.5f), x, y);

        /// <summary>Below the parent's top edge; x is from its centre line.</summary>
        public T Top(float below, float x = 0) => piece.Anchored(new Vector2(0.5f, 1), x, -below);

        public T Bottom(float above, float x = 0) => piece.Anchored(new Vector2(0.5f, 0), x, above);

        public T Left(float inwards, float y = 0) => piece.Anchored(new Vector2(0, 0.5f), inwards, y);

        public T Right(float inwards, float y = 0) => piece.Anchored(new Vector2(1, 0.5f), -inwards, y);

        public T TopLeft(float inwards, float below) => piece.Anchored(new Vector2(0, 1), inwards, -below);

        public T TopRight(float inwards, float below) => piece.Anchored(new Vector2(1, 1), -inwards, -below);

        public T BottomLeft(float inwards, float above) => piece.Anchored(new Vector2(0, 0), inwards, above);

        public T BottomRight(float inwards, float above) => piece.Anchored(new Vector2(1, 0), -inwards, above);

        /// <summary>
        /// A rectangle over the parent that keeps out of a phone's notch, rounded corners and system bars: the home for what
        /// sits at the screen's edges.
        /// </summary>
        public RectTransform AddSafeArea()
        {
            var area = RectTransform.Create("Safe area", piece).Stretched();
            area.Owner.Add<TamselFrameworkSafeArea>();
            return area;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var box = piece.Box;
            (box.AnchorMin, box.AnchorMax, box.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
            (box.OffsetMin, box.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return piece;
        }

        public T Sized(float side) => piece.Sized(side, side);

        public T Sized(float width, float height) => piece.With(_ => piece.Box.Resize(new Vector2(width, height)));

        /// <summary>Takes shares of the size, from the bottom left.</summary>
        public T Pivoted(float x, float y) => piece.With(_ => piece.Box.Pivot = new Vector2(x, y));

        public T Scaled(float scale) => piece.With(_ => piece.Box.LocalScale = new Vector3(scale));

        /// <summary>Takes degrees, anticlockwise.</summary>
        public T Turned(float degrees) => piece.With(_ => piece.Box.LocalEulerAngles = new Vector3(0, 0, degrees));

        public T Named(string name) => piece.With(_ => piece.Owner.Name = name);

        public T Inactive() => piece.With(_ => piece.Owner.SetActive(false));

        /// <summary>Changes anything else about the piece without leaving the chain.</summary>
        public T With(Action<T> change)
        {
            change(piece);
            return piece;
        }

        private T Anchored(Vector2 anchor, float x, float y)
        {
            var (box, size) = (piece.Box, piece.Box.Size);
            (box.AnchorMin, box.AnchorMax, box.SizeDelta) = (anchor, anchor, size);
            (box.AnchoredPosition, box.IgnoresLayout) = (new Vector2(x, y), true);
            return piece;
        }
    }
}
