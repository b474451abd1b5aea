// Configuration of the sponsor breaks: how long each local provider takes to have one ready and how long one lasts.
using System.Text.Json.Serialization;

namespace Blockfire.Game.Data;

public sealed record AdsConfig
{
    /// <summary>Seconds the sponsor break provider needs before a break of either kind is ready.</summary>
    [JsonRequired] public float PrimaryLoadSeconds { get; init; } = 1.5f;
    /// <summary>Seconds the second provider, used when the first has none ready, needs before its break is ready.</summary>
    [JsonRequired] public float SecondLoadSeconds { get; init; } = 0.5f;
    /// <summary>Seconds a rewarded break runs before it pays.</summary>
    [JsonRequired] public float RewardSeconds { get; init; } = 5f;
    /// <summary>Seconds a break between battles runs unless skipped.</summary>
    [JsonRequired] public float InterstitialSeconds { get; init; } = 4f;
    /// <summary>Seconds after a paid or closed rewarded break before the next one is asked for.</summary>
    [JsonRequired] public float RequestDelaySeconds { get; init; } = 0.5f;
}
