/*
 * Answers the consent dialogs by the labels a player sees, then decodes the stored consent string
 * bit by bit to learn what was recorded. Each test makes a host, then a platform with a listener
 * that turns every callback into a line of text, so one list comparison checks which callbacks
 * came, how often and in what order. The host's clock decides the time written into the string,
 * and two tests move it to reach the limits.
 */
using Platform.Consent;
using Platform.Dialogs;

namespace Platform.Tests;

public sealed class LocalConsentPlatformTests
{
    /// <summary>
    /// The labels to press, then the purposes they must grant. The first switch stands for purpose
    /// 1, the second for 2, 3 and 4, and the third for 7, so leaving out the middle one gives 1 and
    /// 7.
    /// </summary>
    public static TheoryData<string[], int[]> Answers => new()
    {
        { ["Accept all"], [1, 2, 3, 4, 7] },
        { ["Refuse all"], [] },
        { ["Choose", "Store data here", "Measure ads", "Save"], [1, 7] },
        { ["Choose", "Accept all"], [1, 2, 3, 4, 7] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void An_answer_is_written_with_its_disclosed_vendors_and_a_decoder_reads_the_choices_and_the_time_back(
        string[] taps, int[] purposes)
    {
        using var host = new TestHost();
        // The string counts tenths of a second, so 700 milliseconds come back exactly; a finer
        // time would not equal the decoded one.
        host.Clock.Now = new DateTimeOffset(2031, 2, 3, 4, 5, 6, 700, TimeSpan.Zero);
        var (platform, heard) = Start();

        platform.ShowDialog(isOptionsDialog: false, heard);
        Answer(taps);

        var decoded = new DecodedTcString(Preferences.GetString("IABTCF_TCString"));
        Assert.Equal(purposes, decoded.Purposes);
        Assert.Equal(host.Clock.Now, decoded.Created);
        Assert.Empty(decoded.PurposeLegitimateInterests);
        Assert.Empty(decoded.VendorConsents);
        Assert.Empty(decoded.VendorLegitimateInterests);
        // The type check fails on null, which tells a segment that is present but empty from one
        // that is missing.
        Assert.Empty(Assert.IsType<int[]>(decoded.DisclosedVendors));
        // One character for each of 24 purposes, starting at purpose 1: accepting everything gives
        // 1111001 and then 17 zeros.
        var key = string.Concat(Enumerable.Range(1, 24).Select(purpose => purposes.Contains(purpose) ? '1' : '0'));
        Assert.Equal((key, 1), (Preferences.GetString("IABTCF_PurposeConsents"), Preferences.GetInt("IABTCF_gdprApplies")));
        Assert.Equal(["success 2", "showing", "success 3"], heard);
        Assert.Empty(SystemDialogs.Open);
    }

    /// <summary>
    /// The first two cases sit on either side of midnight UTC on 1 March 2026. The time has 36 bits
    /// of tenths of a second, at most 68719476735, which is 2187-10-06 10:21:13.5; a later clock is
    /// held at that moment.
    /// </summary>
    [Theory]
    [InlineData("2026-02-28T23:59:59.9Z", "2026-02-28T23:59:59.9Z", false)]
    [InlineData("2026-03-01T00:00:00Z", "2026-03-01T00:00:00Z", true)]
    [InlineData("2187-10-06T10:21:13.5Z", "2187-10-06T10:21:13.5Z", true)]
    [InlineData("9999-12-31T12:00:00Z", "2187-10-06T10:21:13.5Z", true)]
    public void A_string_names_its_disclosed_vendors_from_March_2026_on_and_holds_no_time_after_2187(
        string now, string created, bool hasSegment)
    {
        using var host = new TestHost();
        host.Clock.Now = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        var (platform, heard) = Start();

        platform.ShowDialog(isOptionsDialog: false, heard);
        Answer("Accept all");

        var decoded = new DecodedTcString(platform.Inspector.GetTcfString());
        Assert.Equal(hasSegment, decoded.DisclosedVendors is not null);
        Assert.Equal(DateTimeOffset.Parse(created, System.Globalization.CultureInfo.InvariantCulture), decoded.Created);
        Assert.Equal([1, 2, 3, 4, 7], decoded.Purposes);
        // The third case is exactly the last moment that fits, so it is stored unchanged and must
        // log nothing; only the last case is cut back and logged.
        var isHeld = host.Clock.Now == decoded.Created;
        Assert.Equal(isHeld ? 0 : 1, host.CountLogged("The consent records hold no moment after 2187-10-06 10:21:13 UTC"));
    }

    [Fact]
    public void The_options_refuse_and_accept_everything_in_one_tap_and_close_as_saving_does()
    {
        using var host = new TestHost();
        var (platform, heard) = Start();
        platform.ShowDialog(isOptionsDialog: false, heard);
        Answer("Accept all");

        platform.ShowDialog(isOptionsDialog: true, heard);
        // The options open with the switches as last answered, so after accepting everything each
        // one is on.
        Assert.All(SystemDialogs.Current!.Switches, choice => Assert.True(choice.IsOn));
        Answer("Refuse all");

        var decoded = new DecodedTcString(platform.Inspector.GetTcfString());
        Assert.Empty(decoded.Purposes);
        Assert.Empty(Assert.IsType<int[]>(decoded.DisclosedVendors));
        platform.ShowDialog(isOptionsDialog: true, heard);
        Answer("Accept all");
        Assert.Equal([1, 2, 3, 4, 7], new DecodedTcString(platform.Inspector.GetTcfString()).Purposes);
        // The first line comes from initializing. Each of the three dialogs then adds one showing
        // and one success, whichever button closed it.
        Assert.Equal(["success 2", "showing", "success 3", "showing", "success 3", "showing", "success 3"], heard);
        Assert.Empty(SystemDialogs.Open);
        Assert.False(platform.IsDialogRequired());
    }

    [Fact]
    public void The_options_start_from_the_last_answer_which_a_clock_set_back_cannot_make_the_newer()
    {
        using var host = new TestHost();
        var (platform, heard) = Start();
        platform.ShowDialog(isOptionsDialog: false, heard);
        SystemDialogs.Current!.Press("Choose");
        // Cancelling goes back to the first choice without an answer, so the listener hears
        // nothing and "Choose" can be pressed again.
        SystemDialogs.Current!.Press("Cancel");
        SystemDialogs.Current!.Press("Choose");
        Assert.DoesNotContain(SystemDialogs.Current!.Switches, choice => choice.IsOn);
        SystemDialogs.Current.Switches[1].IsOn = true;
        SystemDialogs.Current.Press("Save");
        var first = new DecodedTcString(platform.Inspector.GetTcfString());

        host.Clock.Advance(TimeSpan.FromDays(-1));
        platform.ShowDialog(isOptionsDialog: true, heard);
        // Asking while the options are already open reports error 5 and leaves the open dialog to
        // be answered.
        platform.ShowDialog(isOptionsDialog: true, heard);
        Assert.Equal([false, true, false], SystemDialogs.Current!.Switches.Select(choice => choice.IsOn));
        SystemDialogs.Current.Switches[0].IsOn = true;
        SystemDialogs.Current.Press("Save");

        var second = new DecodedTcString(platform.Inspector.GetTcfString());
        Assert.Equal([2, 3, 4], first.Purposes);
        Assert.Equal([1, 2, 3, 4], second.Purposes);
        // The clock is a day behind the first answer here, so the second string keeps the first
        // one's time instead of looking older than what it replaces.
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
        // Slips a foreign key into an otherwise good backup: the answer must be restored and the
        // key left out.
        data.ImportBackup(backup.Replace("{", """{"gems": "999",""", StringComparison.Ordinal));
        foreach (var damaged in new[] { "", "null", "[1]", "{}", """{"IABTCF_TCString": "not a string"}""" })
            data.ImportBackup(damaged);

        Assert.Equal((backup, false, false), (data.ExportBackup(), platform.IsDialogRequired(), Preferences.HasKey("gems")));
        // One complaint for each of the five damaged backups, so the import with the foreign key
        // went through without any.
        Assert.Equal(5, host.Complaints.Count);
    }

    [Fact]
    public void A_child_is_not_asked_and_has_no_consent()
    {
        using var host = new TestHost();
        var (platform, heard) = Start();
        platform.ShowDialog(isOptionsDialog: false, heard);
        SystemDialogs.Current!.Press("Accept all");
        // Drops the lines of the adult's session, so that the list below holds only what the
        // child's brings.
        heard.Clear();

        // The same platform is initialized again over an accepted answer, which must no longer be
        // readable afterwards. The options are then refused without ever showing.
        platform.Initialize(isChild: true, heard);
        platform.ShowDialog(isOptionsDialog: true, heard);

        Assert.Equal(["success 1", "error 4"], heard);
        Assert.Equal(("", false), (platform.Inspector.GetTcfString(), platform.IsOptionsDialogRequired()));
    }

    /// <summary>Flips the switches and presses the buttons of the dialogs on top, in turn.</summary>
    private static void Answer(params string[] taps)
    {
        foreach (var tap in taps)
        {
            // Looked up anew for every tap, because a press can change which dialog is on top.
            var dialog = SystemDialogs.Current!;
            // A label that belongs to a switch flips it; any other is taken for a button.
            if (dialog.Switches.FirstOrDefault(choice => choice.Label == tap) is { } flipped)
                flipped.IsOn = !flipped.IsOn;
            else
                dialog.Press(tap);
        }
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
