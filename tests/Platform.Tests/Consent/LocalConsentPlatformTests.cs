using Platform.Consent;
using Platform.Dialogs;

namespace Platform.Tests;

public sealed class LocalConsentPlatformTests
{
    [Theory]
    [InlineData("Accept all", new[] { 1, 2, 3, 4, 7 }, "111100100000000000000000")]
    [InlineData("Refuse all", new int[0], "000000000000000000000000")]
    public void One_tap_answers_and_a_decoder_reads_the_choices_and_the_time_back(string button, int[] purposes, string key)
    {
        using var host = new TestHost();
        host.Clock.Now = new DateTimeOffset(2031, 2, 3, 4, 5, 6, 700, TimeSpan.Zero);
        var (platform, heard) = Start();

        platform.ShowDialog(isOptionsDialog: false, heard);
        SystemDialogs.Current!.Press(button);

        var decoded = new DecodedTcString(Preferences.GetString("IABTCF_TCString"));
        Assert.Equal(purposes, decoded.Purposes);
        Assert.Equal(host.Clock.Now, decoded.Created);
        Assert.Equal((key, 1), (Preferences.GetString("IABTCF_PurposeConsents"), Preferences.GetInt("IABTCF_gdprApplies")));
        Assert.Equal(["success 2", "showing", "success 3"], heard);
        Assert.Empty(SystemDialogs.Open);
    }

    [Fact]
    public void The_options_start_from_the_last_answer_which_a_clock_set_back_cannot_make_the_newer()
    {
        using var host = new TestHost();
        var (platform, heard) = Start();
        platform.ShowDialog(isOptionsDialog: false, heard);
        SystemDialogs.Current!.Press("Choose");
        SystemDialogs.Current!.Press("Cancel");
        SystemDialogs.Current!.Press("Choose");
        Assert.DoesNotContain(SystemDialogs.Current!.Switches, choice => choice.IsOn);
        SystemDialogs.Current.Switches[1].IsOn = true;
        SystemDialogs.Current.Press("Save");
        var first = new DecodedTcString(platform.Inspector.GetTcfString());

        host.Clock.Advance(TimeSpan.FromDays(-1));
        platform.ShowDialog(isOptionsDialog: true, heard);
        platform.ShowDialog(isOptionsDialog: true, heard);
        Assert.Equal([false, true, false], SystemDialogs.Current!.Switches.Select(choice => choice.IsOn));
        SystemDialogs.Current.Switches[0].IsOn = true;
        SystemDialogs.Current.Press("Save");

        var second = new DecodedTcString(platform.Inspector.GetTcfString());
        Assert.Equal([2, 3, 4], first.Purposes);
        Assert.Equal([1, 2, 3, 4], second.Purposes);
        Assert.Equal(first.Created, second.Created);
        Assert.Equal(["success 2", "showing", "success 3", "showing", "error 5", "success 3"], heard);
    }

    [Fact]
    public void A_backup_restores_the_answer_but_cannot_damage_it_or_set_other_preferences()
    {
        using var host = new TestHost();
        var (platform, heard) = Start();
        var data = platform.Inspector;
        platform.ShowDialog(isOptionsDialog: false, heard);
        SystemDialogs.Current!.Press("Accept all");
        var backup = data.ExportBackup();

        data.ClearData();
        Assert.Equal((true, ""), (platform.IsDialogRequired(), data.ExportBackup()));
        data.ImportBackup(backup.Replace("{", """{"gems": "999",""", StringComparison.Ordinal));
        foreach (var damaged in new[] { "", "null", "[1]", "{}", """{"IABTCF_TCString": "not a string"}""" })
            data.ImportBackup(damaged);

        Assert.Equal((backup, false, false), (data.ExportBackup(), platform.IsDialogRequired(), Preferences.HasKey("gems")));
        Assert.Equal(5, host.Complaints.Count);
    }

    [Fact]
    public void A_child_is_not_asked_and_has_no_consent()
    {
        using var host = new TestHost();
        var (platform, heard) = Start();
        platform.ShowDialog(isOptionsDialog: false, heard);
        SystemDialogs.Current!.Press("Accept all");
        heard.Clear();

        platform.Initialize(isChild: true, heard);
        platform.ShowDialog(isOptionsDialog: true, heard);

        Assert.Equal(["success 1", "error 4"], heard);
        Assert.Equal(("", false), (platform.Inspector.GetTcfString(), platform.IsOptionsDialogRequired()));
    }

    private static (LocalConsentPlatform, Reports) Start()
    {
        var (platform, reports) = (new LocalConsentPlatform(), new Reports());
        platform.Initialize(isChild: false, reports);
        return (platform, reports);
    }

    private sealed class Reports : List<string>, IConsentListener
    {
        public void onDialogShowing() => Add("showing");
        public void onSuccess(int status) => Add($"success {status}");
        public void onError(int status, int error, string message) => Add($"error {error}");
    }
}
