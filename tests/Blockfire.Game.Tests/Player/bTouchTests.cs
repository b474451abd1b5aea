// The touch registry fed by the fire button of the UI gallery: taps, slides off, double taps, unknown keys.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Player;

public sealed class bTouchTests : IDisposable
{
    private const string Fire = "Button_Attack";
    private readonly GameHost host = GameHost.CreateHeadless();
    private readonly Vector2 button;
    private Vector2 pointer;

    public bTouchTests()
    {
        host.LoadScene(GalleryUiScene.Name);
        host.Step();
        button = GameObject.Find("Button_Fire")!.GetComponent<Widget>()!.CanvasRect.Center;
    }

    public void Dispose() => host.Dispose();

    private InputState Input => host.Runtime.Input;

    private void FingerDown(Vector2 at)
    {
        MoveTo(at);
        Input.SetButton(MouseButton.Left, true);
    }

    private void MoveTo(Vector2 at)
    {
        Input.SetPointer(at, at - pointer);
        pointer = at;
    }

    private void FingerUp() => Input.SetButton(MouseButton.Left, false);

    private bool Registered(string key) => bTouch.instance!.ArrayTouch.Any(t => t.Key == key);

    [Fact]
    public void A_tap_that_lands_and_lifts_before_any_move_report_sets_and_creates_no_key()
    {
        FingerDown(button);
        host.Step();
        FingerUp();
        host.Step();
        host.Step();
        Assert.False(Registered(Fire));
        Assert.False(bTouch.GetTouch(Fire));
    }

    [Fact]
    public void Sliding_off_the_fire_button_keeps_touch_and_drops_state_until_the_finger_lifts()
    {
        FingerDown(button);
        host.Step();
        host.Step();
        host.Step();
        Assert.True(bTouch.GetTouch(Fire));
        Assert.True(bTouch.GetTouchState(Fire));

        MoveTo(button + new Vector2(300, 0));
        host.Step();
        host.Step();
        Assert.True(bTouch.GetTouch(Fire));
        Assert.False(bTouch.GetTouchState(Fire));
        Assert.True(bTouch.GetHoldTime(Fire) > 0f);

        MoveTo(button);
        host.Step();
        host.Step();
        Assert.False(bTouch.GetTouchState(Fire));

        FingerUp();
        host.Step();
        host.Step();
        Assert.False(bTouch.GetTouch(Fire));
        Assert.Equal(0f, bTouch.GetHoldTime(Fire));
    }

    [Fact]
    public void Two_releases_within_a_quarter_second_make_one_double_touch_on_the_second()
    {
        host.RunFor(0.5f);
        var doubles = new List<int>();
        var ups = new List<int>();
        var frame = 0;
        void Step()
        {
            host.Step();
            frame++;
            if (bTouch.GetDoubleTouch(Fire)) doubles.Add(frame);
            if (bTouch.GetTouchUp(Fire)) ups.Add(frame);
        }

        for (var tap = 0; tap < 2; tap++)
        {
            FingerDown(button);
            Step();
            Step();
            Step();
            FingerUp();
            Step();
            Step();
        }
        for (var i = 0; i < 30; i++) Step();

        Assert.Equal(2, ups.Count);
        Assert.Equal([ups[1]], doubles);
    }

    [Fact]
    public void Releases_further_apart_than_a_quarter_second_make_no_double_touch()
    {
        host.RunFor(0.5f);
        var doubles = 0;
        for (var tap = 0; tap < 2; tap++)
        {
            FingerDown(button);
            host.Step();
            host.Step();
            FingerUp();
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                if (bTouch.GetDoubleTouch(Fire)) doubles++;
            }
        }
        Assert.Equal(0, doubles);
    }

    [Fact]
    public void Polling_an_unregistered_key_reads_false_and_zero_and_creates_nothing()
    {
        Assert.False(bTouch.GetTouch("Button_Nothing"));
        Assert.False(bTouch.GetTouchState("Button_Nothing"));
        Assert.False(bTouch.GetTouchDown("Button_Nothing"));
        Assert.False(bTouch.GetTouchUp("Button_Nothing"));
        Assert.False(bTouch.GetTouchUpState2("Button_Nothing"));
        Assert.False(bTouch.GetDoubleTouch("Button_Nothing"));
        Assert.Equal(0f, bTouch.GetHoldTime("Button_Nothing"));
        Assert.Equal(0f, bTouch.GetHoldTimeState("Button_Nothing"));
        Assert.Equal(0f, bTouch.GetAxis("Axis_Nothing"));
        Assert.Equal(0f, bTouch.GetAxisRawState("Axis_Nothing"));
        bTouch.SetTouchUp("Button_Nothing");
        bTouch.SetTouchUpState("Button_Nothing", true);
        host.Step();
        Assert.False(Registered("Button_Nothing"));
    }

    [Fact]
    public void Lifting_the_finger_on_the_button_releases_the_state_channel_by_lifting()
    {
        FingerDown(button);
        host.Step();
        host.Step();
        host.Step();
        FingerUp();
        host.Step();
        var sawUpState2 = false;
        for (var i = 0; i < 3; i++)
        {
            host.Step();
            sawUpState2 |= bTouch.GetTouchUpState2(Fire);
        }
        Assert.True(sawUpState2);
    }

    [Fact]
    public void An_axis_reads_its_keys_raw_and_smoothed_with_the_positive_side_winning()
    {
        bTouch.SetAxis("Button_Left", "Button_Right", "Horizontal");
        bTouch.SetTouch("Button_Left");
        host.Step();
        Assert.Equal(-1.1f, bTouch.GetAxisRaw("Horizontal"));
        bTouch.SetTouch("Button_Right");
        host.RunFor(1f);
        Assert.Equal(1.1f, bTouch.GetAxisRaw("Horizontal"));
        Assert.Equal(1f, bTouch.GetAxis("Horizontal"), 3);
    }

    [Fact]
    public void The_left_button_holds_the_fire_key_while_the_pointer_is_captured()
    {
        Input.PointerCaptured = true;
        Input.SetButton(MouseButton.Left, true);
        host.Step();
        host.Step();
        Assert.True(bTouch.GetTouch(Fire));
        Input.SetButton(MouseButton.Left, false);
        host.Step();
        host.Step();
        Assert.False(bTouch.GetTouch(Fire));
    }
}
