namespace TamselGames.Framework.Settings;

public sealed partial class TamselFrameworkSettings
{
    /// <summary>Who asks the player to allow notifications.</summary>
    public enum AuthorizationTypeEnum
    {
        Manual = 0,
        AutoWithSession = 1,
    }

    /// <summary>What each track item adds to the zodiac meter on one level; level -1 stands for any level.</summary>
    public sealed record VantorPointsData
    {
        public int level;
        public float positiveStarCollectablePoint;
        public float positiveBigStarCollectablePoint;
        public float positiveMinionPoint;
        public float negativeMinionPoint;
        public float positiveCollectablePoint;
        public float negativeCollectablePoint;
        public float positiveBigCollectablePoint;
        public float negativeBigCollectablePoint;
        public float positiveGatePoint;
        public float negativeGatePoint;
        public float positivePoolPoint;
        public float negativePoolPoint;

        internal bool IsFinite => Array.TrueForAll(
            [
                positiveStarCollectablePoint, positiveBigStarCollectablePoint, positiveMinionPoint, negativeMinionPoint,
                positiveCollectablePoint, negativeCollectablePoint, positiveBigCollectablePoint, negativeBigCollectablePoint,
                positiveGatePoint, negativeGatePoint, positivePoolPoint, negativePoolPoint,
            ],
            float.IsFinite);
    }

    /// <summary>A user property that backend analytics starts with an empty value.</summary>
    public sealed record UserPropertyData
    {
        public string UserPropertyKey = "";
    }
}
