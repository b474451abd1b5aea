// When a number button sends its message: each trigger, the empty name, a disabled component, children, the click guard.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Select;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

public sealed class ButtonMessageTests
{
    private const string Message = "Picked";
    private static readonly Vector2 ButtonAt = new(640, 360);
    private static readonly Vector2 Away = new(40, 40);

    private sealed class Receiver : Behaviour
    {
        public List<int> Got { get; } = new();
        public void Picked(int n) => Got.Add(n);
    }

    private sealed class Rig : IDisposable
    {
        public Rig(Trigger trigger, string functionName = Message, bool includeChildren = false, bool ownObject = false)
        {
            Game = TestGame.Boot();
            Game.LoadScene("Buttons", () =>
            {
                var target = new GameObject("Target");
                Target = target.AddComponent<Receiver>();
                var child = new GameObject("Child");
                child.Transform.SetParent(target.Transform, worldPositionStays: false);
                Child = child.AddComponent<Receiver>();
                var button = new GameObject("Button").AddComponent<UiButton>();
                button.Size = new Vector2(200, 100);
                Sender = button.GameObject.AddComponent<UIButtonMessageInt>();
                Sender.num = 7;
                Sender.functionName = functionName;
                Sender.trigger = trigger;
                Sender.includeChildren = includeChildren;
                if (ownObject) Own = button.GameObject.AddComponent<Receiver>();
                else Sender.target = target;
            });
        }

        public TestGame Game { get; }
        public Receiver Target { get; private set; } = null!;
        public Receiver Child { get; private set; } = null!;
        public Receiver? Own { get; private set; }
        public UIButtonMessageInt Sender { get; private set; } = null!;

        public void PointerTo(Vector2 at)
        {
            Game.Runtime.Input.SetPointer(at, Vector2.Zero);
            Game.Host.Step();
        }

        public void Mouse(bool down)
        {
            Game.Runtime.Input.SetButton(MouseButton.Left, down);
            Game.Host.Step();
        }

        public void Click()
        {
            PointerTo(ButtonAt);
            Mouse(true);
            Mouse(false);
        }

        public void Dispose() => Game.Dispose();
    }

    // Messages received so far after each step: enter, press, release, leave, then (a moment later) two quick clicks.
    [Theory]
    [InlineData(Trigger.OnClick, new[] { 0, 0, 1, 1, 2, 3 })]
    [InlineData(Trigger.OnMouseOver, new[] { 1, 1, 1, 1, 2, 2 })]
    [InlineData(Trigger.OnMouseOut, new[] { 0, 0, 0, 1, 1, 1 })]
    [InlineData(Trigger.OnPress, new[] { 0, 1, 1, 1, 2, 3 })]
    [InlineData(Trigger.OnRelease, new[] { 0, 0, 1, 1, 2, 3 })]
    [InlineData(Trigger.OnDoubleClick, new[] { 0, 0, 0, 0, 0, 1 })]
    public void Each_trigger_sends_the_number_on_its_own_event(Trigger trigger, int[] expected)
    {
        using var rig = new Rig(trigger);
        var seen = new List<int>();
        rig.PointerTo(ButtonAt);
        seen.Add(rig.Target.Got.Count);
        rig.Mouse(true);
        seen.Add(rig.Target.Got.Count);
        rig.Mouse(false);
        seen.Add(rig.Target.Got.Count);
        rig.PointerTo(Away);
        seen.Add(rig.Target.Got.Count);
        rig.Game.Host.RunFor(2 * UiButton.DoubleClickTime);
        rig.Click();
        seen.Add(rig.Target.Got.Count);
        rig.Click();
        seen.Add(rig.Target.Got.Count);
        Assert.Equal(expected, seen);
        Assert.All(rig.Target.Got, n => Assert.Equal(7, n));
    }

    [Fact]
    public void An_empty_name_or_a_disabled_component_or_a_closed_click_guard_sends_nothing()
    {
        using (var rig = new Rig(Trigger.OnClick, functionName: "", ownObject: true))
        {
            rig.Click();
            Assert.Empty(rig.Own!.Got);
            Assert.Null(rig.Sender.target);
        }
        using (var rig = new Rig(Trigger.OnClick))
        {
            rig.Sender.Enabled = false;
            rig.Click();
            Assert.Empty(rig.Target.Got);

            rig.Sender.Enabled = true;
            var guard = new GameObject("State_Manager").AddComponent<State_Manager>();
            guard.UI_ACTIVE = false;
            rig.Click();
            Assert.Empty(rig.Target.Got);
            guard.UI_ACTIVE = true;
            rig.Click();
            Assert.Equal([7], rig.Target.Got);
        }
    }

    [Fact]
    public void Children_are_reached_only_when_asked_and_without_a_target_the_button_sends_to_itself()
    {
        using (var rig = new Rig(Trigger.OnClick))
        {
            rig.Click();
            Assert.Equal([7], rig.Target.Got);
            Assert.Empty(rig.Child.Got);
        }
        using (var rig = new Rig(Trigger.OnClick, includeChildren: true))
        {
            rig.Click();
            Assert.Equal([7], rig.Target.Got);
            Assert.Equal([7], rig.Child.Got);
        }
        using (var rig = new Rig(Trigger.OnClick, ownObject: true))
        {
            rig.Click();
            Assert.Equal([7], rig.Own!.Got);
            Assert.Same(rig.Sender.GameObject, rig.Sender.target);
        }
    }

    [Fact]
    public void Enabled_again_the_component_looks_at_the_pointer_and_a_leave_trigger_sends_when_it_is_elsewhere()
    {
        using var rig = new Rig(Trigger.OnMouseOut);
        rig.PointerTo(Away);
        rig.Sender.GameObject.SetActive(false);
        rig.Sender.GameObject.SetActive(true);
        Assert.Equal([7], rig.Target.Got);
    }
}
