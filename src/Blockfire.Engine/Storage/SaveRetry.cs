// Lands the store's waiting changes: one short try every half second of real time while any wait.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Storage;

/// <summary>
/// The frame-side half of a store that could not write: tries again on the unscaled clock, so a
/// paused game still saves once the file is free again.
/// </summary>
public sealed class SaveRetry(SqliteKeyValueStore store, GameClock clock) : IEngineSystem
{
    private const float IntervalSeconds = 0.5f;
    private float waited;

    public void FrameStart()
    {
        if (store.PendingCount == 0)
        {
            waited = 0f;
            return;
        }
        waited += clock.UnscaledDeltaTime;
        if (waited < IntervalSeconds) return;
        waited = 0f;
        store.RetryPending();
    }
}
