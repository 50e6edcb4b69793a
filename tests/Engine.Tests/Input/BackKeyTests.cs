using Engine.Input;
using Engine.UI;
using static Engine.Tests.UI.Widgets;

namespace Engine.Tests.Input;

public sealed class BackKeyTests
{
    [Fact]
    public void Escape_and_Backspace_are_the_back_key_once_a_press_but_not_while_a_text_field_has_the_keyboard()
    {
        using var host = new TestHost();
        var canvas = NewCanvas();
        var field = canvas.Put(new TextField { Label = canvas.Put(new Label()) }, x: 300);
        var heard = new List<string>();
        host.Add(new Listener(heard));

        host.Touch.PressKey(Key.Escape);
        host.Touch.PressKey(Key.Backspace, frames: 3);
        host.Touch.Tap(field);
        host.Touch.Type("ab");
        host.Touch.PressKey(Key.Backspace);
        host.Touch.PressKey(Key.Escape);
        host.Touch.PressKey(Key.Backspace);

        Assert.Equal(["back", "back", "back"], heard);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void A_press_taps_a_control_as_a_finger_would_and_only_where_a_finger_reaches_it()
    {
        using var host = new TestHost();
        var button = NewCanvas().Put(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;

        Assert.True(BackKey.Press(button.Owner));
        var cover = NewCanvas(order: 1).Put(new Image { CatchesTouches = true }, width: 400, height: 400);
        Assert.False(BackKey.Press(button.Owner));
        cover.Owner.SetActive(false);
        button.Transform.LocalScale = Vector3.Zero;
        Assert.False(BackKey.Press(button.Owner));

        Assert.Equal(1, clicks);
    }

    /// <summary>Takes every press, and a second take of the same press finds nothing.</summary>
    private sealed class Listener(List<string> heard) : Component
    {
        protected internal override void OnUpdate()
        {
            if (BackKey.Take())
                heard.Add("back");
            if (BackKey.Take())
                heard.Add("twice");
        }
    }
}
