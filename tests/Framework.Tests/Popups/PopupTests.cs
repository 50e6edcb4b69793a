using Engine.UI;
using TamselGames.Framework.Injection;
using TamselGames.Framework.Popups;

namespace TamselGames.Framework.Tests;

public sealed class PopupTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_popup_waits_out_its_delay_hidden_then_springs_in_past_full_size_as_its_background_fades_in(float delay)
    {
        using var host = new TestHost();
        var handler = HandlerOf(Template.Of(() => Notice.Create(backgroundAlpha: 0.6f)));

        handler.Show<Notice>(delay);
        var notice = Scenes.Find<Notice>(includeInactive: true)!;
        Assert.Equal(delay == 0, notice.Owner.IsActiveInHierarchy);
        host.Run(delay);

        List<float> scales = [];
        host.RunUntil(() =>
        {
            scales.Add(notice.Transform.LocalScale.X);
            return notice.background!.Alpha == 0.6f && notice.Transform.LocalScale == Vector3.One;
        });
        Assert.True(scales.Max() > 1);
        Assert.Equal(1, notice.Inits);
    }

    [Fact]
    public void Only_the_exact_type_is_shown_or_hidden_and_closing_all_empties_the_list()
    {
        using var host = new TestHost();
        var handler = HandlerOf(Template.Of(() => Notice.Create<LoudNotice>()));

        handler.Show<Notice>();
        Assert.Single(host.Complaints, line => line.Contains("Notice cannot be found in the popup manager's list"));
        Assert.False(handler.Hide<Notice>());

        handler.Show<LoudNotice>();
        handler.Show<LoudNotice>();
        handler.CloseAllPopups();
        Assert.False(handler.Hide<LoudNotice>());
        Assert.Empty(Scenes.FindAll<LoudNotice>());
    }

    private static TamselPopupHandler HandlerOf(ITemplate<TamselPopup> template)
    {
        var container = new DiContainer();
        container.Install<TamselPopupInstaller>();
        var settings = new TamselPopupHandler.Settings { transform = RectTransform.Create("Popups"), popupTemplates = [template] };
        return new TamselPopupHandler(container.Resolve<SignalBus>(), settings, container.Resolve<TamselPopup.Factory>());
    }

    private class Notice : TamselPopup
    {
        public int Inits { get; private set; }

        public static T Create<T>(float backgroundAlpha = 1) where T : Notice, new()
        {
            var owner = RectTransform.Create(typeof(T).Name).Owner;
            return owner.Add(new T { background = owner.Add(new Image { Alpha = backgroundAlpha }) });
        }

        public static Notice Create(float backgroundAlpha) => Create<Notice>(backgroundAlpha);

        public override void Init() => Inits++;
    }

    private sealed class LoudNotice : Notice;
}
