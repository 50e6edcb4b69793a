/*
 * Checks that device ids are kept with the installation's folder, and that haptics obey their
 * switch.
 */
using Platform.Device;
using Platform.Haptics;

namespace Platform.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void Ids_last_as_long_as_the_installation()
    {
        using var folder = new TemporaryFolder();

        // Each call starts and disposes a host of its own, so the same folder twice acts as a
        // restart.
        Assert.Equal(IdsOf(folder), IdsOf(folder));
        // Four distinct values mean that the two installations share no id and that neither uses
        // one id for both purposes.
        Assert.Equal(4, IdsOf(folder).Union(IdsOf(null)).Count());

        static string[] IdsOf(TemporaryFolder? installation)
        {
            using var host = new TestHost(installation);
            return [Handset.Current.UniqueId, Handset.Current.AdvertisingId];
        }
    }

    [Fact]
    public void Haptics_play_only_while_they_are_allowed()
    {
        using var host = new TestHost();
        Haptic.Play(HapticPreset.SoftImpact);
        Assert.True(Haptic.Device.IsPlaying);

        Haptic.Enabled = false;
        Haptic.Stop();
        Haptic.Play(HapticPreset.HeavyImpact);

        Assert.False(Haptic.Device.IsPlaying);
        Assert.Equal([HapticPreset.SoftImpact], Haptic.Device.Played);
    }
}
