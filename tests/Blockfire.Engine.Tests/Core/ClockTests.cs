/*
 * Drives a headless runtime for a set number of frames and checks how its clock turns frame time
 * into fixed steps, scaled time and unscaled time. The constructor loads one Stepper, whose
 * callbacks count fixed steps and keep the last deltas for the tests to read.
 */
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Core;

public sealed class ClockTests : IDisposable
{
    private readonly Runtime runtime = new Runtime();
    private Stepper stepper = null!;

    public ClockTests() => runtime.Load(() => stepper = new GameObject("s").AddComponent<Stepper>());

    public void Dispose() => runtime.Shutdown();

    /// <summary>
    /// Expected steps are frames × dt × scale ÷ 0.02: 60 frames of 1/60 at half scale give 0.5 s,
    /// so 25. A 0.1 s frame must run five steps to reach 50 in ten frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 60, 50)]
    [InlineData(1f, 0.02f, 50, 50)]
    [InlineData(0.5f, 1f / 60f, 60, 25)]
    [InlineData(1f, 0.1f, 10, 50)]
    [InlineData(0f, 1f / 60f, 60, 0)]
    public void Fixed_steps_of_two_hundredths_come_from_accumulated_scaled_time(float scale, float dt, int frames, int expectedSteps)
    {
        runtime.Clock.TimeScale = scale;
        runtime.Run(frames, dt);
        Assert.Equal(expectedSteps, stepper.FixedSteps);
        // At scale zero FixedUpdate never runs, so FixedDelta has no value to check.
        if (expectedSteps > 0) Assert.Equal(0.02f, stepper.FixedDelta);
    }

    [Fact]
    public void Time_scale_scales_frame_time_but_not_unscaled_time()
    {
        runtime.Clock.TimeScale = 0.5f;
        runtime.Run(60);
        Assert.Equal(0.5, runtime.Clock.GameTime, 3);
        Assert.Equal(1.0, runtime.Clock.UnscaledTime, 3);
        Assert.Equal(1f / 120f, stepper.LastDelta, 5);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 5);
    }

    private sealed class Stepper : Behaviour
    {
        public int FixedSteps;
        public float FixedDelta;
        public float LastDelta;

        protected override void FixedUpdate()
        {
            FixedSteps++;
            FixedDelta = Time.DeltaTime;
        }

        protected override void Update() => LastDelta = Time.DeltaTime;
    }
}
