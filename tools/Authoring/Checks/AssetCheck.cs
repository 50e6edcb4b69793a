namespace Authoring.Checks;

/// <summary>All the checks. They need a running host, in which they build the levels without starting them.</summary>
public static class AssetCheck
{
    public static List<Breach> Run()
    {
        var findings = new Findings();
        var signs = SignRules.Check(findings);
        TextRules.Check(findings);
        LevelSetRules.Check(findings, signs, DailyRules.CheckTexts(findings));
        RunnerRules.Check(findings.In("the runner"));
        return findings.Breaches;
    }
}
