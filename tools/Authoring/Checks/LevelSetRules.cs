/*
 * Takes the level files one by one through the rules for their kind, and gathers the normal ones
 * for the rules that span levels. Those ask that the star signs share the first place fairly and
 * that the play order in the settings matches the normal levels. It needs the signs and the daily
 * layouts, so SignRules and DailyRules.CheckTexts must have run before.
 */
using Content.Art;
using Content.Levels;
using Content.Texts;
using TamselGames.Framework.Settings;
using TamselGames.LevelSystem;
using TamselGames.Vantor;

namespace Authoring.Checks;

/// <summary>Checks every level, and the rules that the levels must keep together.</summary>
internal static class LevelSetRules
{
    private const int FewestTurnsAsFirstSign = 3;

    public static void Check(
        Findings findings, IReadOnlyDictionary<ZodiacType, SignFile> signs, IReadOnlyList<DailyHoroscopeFile.Layout> dailyLayouts)
    {
        List<VantorLevel> normal = [];
        // If the folder cannot be listed, that is noted and the loop is skipped; the rules below
        // still run, with no levels.
        foreach (var path in findings.In(LevelFile.Folder).Read(LevelFile.List) ?? [])
        {
            var inLevel = findings.In(path);
            if (inLevel.Read(() => LevelFile.Read(path)) is not { } file)
                continue;

            if (file.Daily)
                DailyRules.CheckLevel(inLevel, file, dailyLayouts);
            else
                normal.Add(LevelCatalogue.CreateLevel(path, file));

            // A file with faults may not build at all, and its scene would only repeat them.
            var before = findings.Breaches.Count;
            // Findings.In copies the record but keeps the same list of breaches, so what is noted
            // through inLevel raises the count that is compared below.
            LevelRules.Check(inLevel, file, signs);
            if (findings.Breaches.Count == before)
                SceneRules.Check(inLevel, file);
        }

        foreach (var sign in SignArt.Signs)
        {
            findings.In(LevelFile.Folder).At(sign.ToString()).Require(
                normal.Count(level => level._firstZodiac == sign) >= FewestTurnsAsFirstSign,
                $"Every sign must be the first sign of {FewestTurnsAsFirstSign} levels or more.");
        }

        CheckPlayOrder(findings.In(SettingsAsset.SharedFile), [.. normal.Select(level => level.ID)]);
    }

    private static void CheckPlayOrder(Findings findings, List<string> ids)
    {
        if (findings.Read(() => SettingsAsset.Load(AssetFiles.Root)) is not { } settings)
            return;

        // Missing settings become an empty list and a missing id an empty text, so both show up as
        // breaches below.
        List<string> listed = [.. DynamicLevelSetup.Deserialize(settings.activeGameSetup)?.Select(entry => entry.id ?? "") ?? []];
        // Except compares sets, so neither the order nor a repeated id matters here. With levels a
        // and b and a list of b and c, a is lacking and c is unknown.
        foreach (var id in ids.Except(listed))
            findings.At("activeGameSetup").Require(false, $"It must list every normal level, but lacks \"{id}\".");
        foreach (var id in listed.Except(ids))
            findings.At("activeGameSetup").Require(false, $"It must list only levels, but none has the id \"{id}\".");
    }
}
