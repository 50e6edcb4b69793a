namespace Platform.Ads;

/// <summary>The ad services of this device.</summary>
public static class Mediation
{
    public static IMediationSdk Sdk => Facilities.Find<IMediationSdk>() ?? Local;

    /// <summary>The stand-in that serves when no other mediation has been provided.</summary>
    public static LocalMediation Local => Facilities.GetOrProvide(static () => new LocalMediation());

    public static IHeaderBiddingSdk HeaderBidding =>
        Facilities.GetOrProvide<IHeaderBiddingSdk>(static () => new LocalHeaderBidding());
}
