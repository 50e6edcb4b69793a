namespace TamselGames.Framework.Settings;

public sealed partial class TamselFrameworkSettings
{
    /// <summary>Who asks the player to allow notifications.</summary>
    public enum AuthorizationTypeEnum
    {
        Manual = 0,
        AutoWithSession = 1,
    }

    /// <summary>
    /// What each track item adds to the zodiac meter on one level; level -1 stands for any level. A member that a table leaves
    /// out keeps its built-in value, so that an entry never stops the meter.
    /// </summary>
    public sealed record VantorPointsData
    {
        public int level;
        public float positiveStarCollectablePoint = 5;
        public float positiveBigStarCollectablePoint = 15;
        public float positiveMinionPoint = 10;
        public float negativeMinionPoint = -10;
        public float positiveCollectablePoint = 2;
        public float negativeCollectablePoint = -2;
        public float positiveBigCollectablePoint = 25;
        public float negativeBigCollectablePoint = -25;
        public float positiveGatePoint = 20;
        public float negativeGatePoint = -20;
        public float positivePoolPoint = 5;
        public float negativePoolPoint = -5;
    }

    /// <summary>A user property that backend analytics starts with an empty value.</summary>
    public sealed record UserPropertyData
    {
        public string UserPropertyKey = "";
    }
}
