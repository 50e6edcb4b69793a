using Engine.Input;
using Engine.Tests.UI;
using Engine.UI;
using static Engine.Tests.UI.Widgets;

namespace Engine.Tests.Input;

public sealed class TouchTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_hear_down_up_click_even_when_the_button_does_not_act_or_the_tap_fits_in_one_frame()
    {
        using var host = new TestHost();
        var button = Heard(NewCanvas().Put(new Button { Interactable = false }));
        button.Clicked += () => heard.Add("acted");

        InputFeed.MovePointer(Over(0, 0));
        InputFeed.PressPointer();
        InputFeed.ReleasePointer();
        host.Step(2);
        button.Interactable = true;
        host.Touch.Drag(Over(0, 0), Over(300, 0));
        host.Touch.Tap(button);

        Assert.Equal(["down", "up", "click", "down", "up", "down", "up", "acted", "click"], heard);
    }

    [Fact]
    public void A_touch_reaches_the_frontmost_thing_that_is_on_show_and_catches_it()
    {
        using var host = new TestHost();
        var front = NewCanvas(order: 1);
        var behind = NewCanvas().Put(new Button());
        var layer = front.Put(new Canvas());
        var group = layer.Owner.Add(new CanvasGroup());
        var mask = layer.Put(new Mask { CornerRadius = 100 });
        var button = mask.Put(new Button());
        front.Put(new Image());

        Assert.Same(button, HitTest.At(Over(0, 0)));
        Assert.Same(behind, HitTest.At(Over(90, 90)));
        Assert.Equal([button], ScreenProbe.Buttons());

        group.CatchesTouches = false;
        Assert.Same(behind, HitTest.At(Over(0, 0)));

        (group.CatchesTouches, layer.Enabled) = (true, false);
        Assert.Same(behind, HitTest.At(Over(0, 0)));

        (layer.Enabled, layer.OverrideSorting, layer.SortingOrder) = (true, true, -1);
        Assert.Same(behind, HitTest.At(Over(0, 0)));

        layer.SortingOrder = 2;
        Assert.Same(button, HitTest.At(Over(0, 0)));

        front.Enabled = false;
        Assert.Same(behind, HitTest.At(Over(0, 0)));
    }

    [Fact]
    public void The_system_layer_comes_first_and_alone_works_during_a_pause()
    {
        using var host = new TestHost();
        var system = NewCanvas(order: -5);
        system.Owner.MoveTo(Scenes.System);
        system.Put(new Button()).Clicked += () => heard.Add("system");
        NewCanvas(order: 5).Put(new Button(), 600, 600).Clicked += () => heard.Add("game");
        HearFingers();

        host.Touch.Tap(Over(0, 0));
        host.Touch.Press(Over(0, 800));
        host.SetPaused(true);
        host.Touch.Release();
        host.Touch.Tap(Over(200, 0));
        host.Touch.Tap(Over(0, 0));
        host.Touch.PressKey(Key.Space);
        host.SetPaused(false);
        host.Step();

        Assert.Equal(["system", "finger down", "finger 0", "system", "finger 0", "finger up"], heard);
    }

    [Fact]
    public void Only_a_finger_on_the_playfield_steers_and_it_reports_half_its_movement_in_every_frame()
    {
        using var host = new TestHost();
        var canvas = NewCanvas();
        canvas.Put(new PlaySurface(), 1080, 1920).Owner.Add(new Switcher(canvas));
        canvas.Put(new Button(), y: 600);
        HearFingers();

        host.Touch.Drag(Over(0, 600), Over(0, 0));
        Assert.Empty(heard);

        host.Touch.Drag(new Vector2(100, 100), new Vector2(140, 100), frames: 2);
        Assert.False(canvas.Enabled);
        Assert.Equal(["finger down", "finger 0", "finger 10", "finger 10", "finger 0", "finger up"], heard);
    }

    [Fact]
    public void The_steering_keys_press_the_play_surface_and_drag_but_never_press_a_popup()
    {
        using var host = new TestHost();
        var canvas = NewCanvas();
        Heard(canvas.Put(new PlaySurface(), 1080, 1920));
        var popup = Heard(canvas.Put(new Button()));
        var steered = 0f;
        Fingers.Updated += finger => steered += finger.Delta.X;

        host.Touch.PressKey(Key.Left, frames: 30);
        Assert.Empty(heard);
        Assert.Equal(0, steered);

        popup.Owner.SetActive(false);
        host.Touch.PressKey(Key.Left, frames: 30);
        Assert.Equal(["down", "up", "click"], heard);
        Assert.InRange(steered / Screen.Width, -0.55f, -0.4f);
    }

    [Fact]
    public void A_stall_with_an_arrow_key_held_steers_no_farther_than_the_longest_frame()
    {
        using var host = new TestHost();
        var moved = 0f;
        Fingers.Updated += finger => moved = finger.Delta.X;
        InputFeed.PressKey(Key.Right);
        host.Step();

        host.RunFrame(realSeconds: 2);

        Assert.InRange(moved, 1, Screen.Width / 8);
    }

    private T Heard<T>(T widget) where T : Widget
    {
        widget.Owner.Add(new Ear(heard));
        return widget;
    }

    private void HearFingers()
    {
        Fingers.Down += _ => heard.Add("finger down");
        Fingers.Updated += finger => heard.Add($"finger {(int)finger.ScaledDelta.X}");
        Fingers.Up += _ => heard.Add("finger up");
    }

    private sealed class Ear(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }

    /// <summary>Puts its menu away at the first touch, as the home screen does.</summary>
    private sealed class Switcher(Canvas menu) : Component, IPointerListener
    {
        public void OnPointerDown(PointerEvent pointer) => menu.Enabled = false;
    }
}
