// A screen over every scene takes the back key: whoever reads it after that frame's take sees no press.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.Tests.Input;

public class BackKeyTests
{
    private sealed class BackReader : Behaviour
    {
        public readonly List<bool> Seen = new();
        protected override void Update() => Seen.Add(Runtime.Input.BackPressed);
    }

    // Takes the back key at the start of a frame, before any behaviour, when told to.
    private sealed class Taker(Runtime runtime) : IEngineSystem
    {
        public bool Taking;
        public readonly List<bool> Taken = new();
        public void FrameStart()
        {
            if (Taking) Taken.Add(runtime.Input.TakeBack());
        }
    }

    [Fact]
    public void A_taken_back_key_is_unseen_below_for_that_frame_only()
    {
        using var runtime = new Runtime();
        var taker = new Taker(runtime);
        runtime.AddSystem(taker);
        var reader = new GameObject(runtime, "Reader").AddComponent<BackReader>();

        void Tap()
        {
            runtime.Input.SetKey(Key.Escape, true);
            runtime.Frame(1 / 60f);
            runtime.Input.SetKey(Key.Escape, false);
            runtime.Frame(1 / 60f);
        }

        taker.Taking = true;
        Tap();
        taker.Taking = false;
        Tap();

        Assert.Equal([true, false], taker.Taken);
        Assert.Equal([false, false, true, false], reader.Seen.TakeLast(4));
    }
}
