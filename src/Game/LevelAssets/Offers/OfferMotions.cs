using Engine.Tweens;

namespace TamselGames.Vantor;

/// <summary>The motions with which offers draw the eye. Each ends with the object that it moves.</summary>
public static class OfferMotions
{
    private const float BoingSize = 0.35f;
    private const float BoingSeconds = 0.5f;
    private const float BeckonPause = 4;
    private const float RevealDelay = 2;
    private const float RevealSeconds = 0.4f;

    extension(Transform piece)
    {
        public Tween Boing(float seconds = BoingSeconds) => piece.PunchScale(new(BoingSize), seconds, vibrato: 5, elasticity: 0);

        /// <summary>Two punches every few seconds, without end.</summary>
        public Tween Beckon() => new Sequence()
            .AppendInterval(BeckonPause)
            .Append(piece.Boing())
            .Append(piece.Boing())
            .WithEase(Ease.OutBack)
            .LoopForever()
            .For(piece);

        /// <summary>Grows a button that was laid out at scale 0, once the offer has had time to be read.</summary>
        public Tween RevealLate() => piece.ScaleTo(1, RevealSeconds).WithDelay(RevealDelay);
    }
}
