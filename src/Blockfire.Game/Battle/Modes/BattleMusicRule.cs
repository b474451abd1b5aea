// How a mode picks its battle track from the stage or the map.
namespace Blockfire.Game.Battle.Modes;

/// <summary>
/// A mode's battle track: by the stage's region, by the map (for <see cref="Maps"/> maps, or any
/// map when 0), or one track.
/// </summary>
public readonly record struct BattleMusicRule(BattleMusicSource Source, int Track, int Maps = 0)
{
    /// <summary>The track of anything a rule does not name.</summary>
    public const int DefaultTrack = 1;
    /// <summary>Regions of ten stages with their own track; later stages play the default.</summary>
    public const int Regions = 5;
    public const int StagesPerRegion = 10;

    public int TrackFor(int stage, int map) => Source switch
    {
        BattleMusicSource.Region => stage <= Regions * StagesPerRegion ? RegionOf(stage) + Track : DefaultTrack,
        BattleMusicSource.Map => Maps == 0 || (map >= 0 && map < Maps) ? Track + map : DefaultTrack,
        _ => Track,
    };

    // Stages 1..10 are region 0; stage 0 and below count as the first region too.
    private static int RegionOf(int stage) => Math.Max(0, (stage - 1) / StagesPerRegion);
}
