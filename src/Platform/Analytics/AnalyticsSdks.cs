namespace Platform.Analytics;

/// <summary>The analytics services. Unless others are provided they keep journals in the data folder and send nothing.</summary>
public static class AnalyticsSdks
{
    public static IGameAnalyticsSdk Game => Facilities.GetOrProvide<IGameAnalyticsSdk>(static () => new LocalGameAnalytics());

    public static ISdkCore Core => Facilities.GetOrProvide<ISdkCore>(static () => new LocalSdkCore());

    public static IAppAnalyticsSdk App => Facilities.GetOrProvide<IAppAnalyticsSdk>(static () => new LocalAppAnalytics());

    public static ICrashReportSdk Crash => Facilities.GetOrProvide<ICrashReportSdk>(static () => new LocalCrashReports());
}
