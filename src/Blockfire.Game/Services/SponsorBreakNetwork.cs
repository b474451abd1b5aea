// One local provider of sponsor breaks: each kind it offers is loaded, becomes ready after a short load and is shown once per load.
namespace Blockfire.Game.Services;

/// <summary>
/// Stands in for an ad network on a machine that has none: nothing is fetched and nothing leaves the
/// machine. A load takes <see cref="LoadSeconds"/> of real time; a shown break is used up, so the next
/// one must be loaded again. The breaks run on the shared <see cref="SponsorBreaks"/> overlay.
/// </summary>
public sealed class SponsorBreakNetwork
{
    private readonly SponsorBreaks breaks;
    private readonly Dictionary<BreakKind, float?> loading = new();
    private readonly HashSet<BreakKind> ready = new();
    private readonly BreakKind[] offered;

    public SponsorBreakNetwork(SponsorBreaks breaks, BreakLook look, float loadSeconds, params BreakKind[] kinds)
    {
        this.breaks = breaks;
        Look = look;
        LoadSeconds = loadSeconds;
        foreach (var kind in kinds) loading[kind] = null;
        offered = loading.Keys.ToArray();
        breaks.Tick += Advance;
    }

    public BreakLook Look { get; }
    public float LoadSeconds { get; }

    /// <summary>A break of the kind finished loading.</summary>
    public event Action<BreakKind>? Loaded;

    public bool Offers(BreakKind kind) => loading.ContainsKey(kind);

    public bool IsReady(BreakKind kind) => ready.Contains(kind);

    public bool IsLoading(BreakKind kind) => loading.TryGetValue(kind, out var left) && left is not null;

    /// <summary>Starts loading a break of the kind unless one is ready or loading already.</summary>
    public void Load(BreakKind kind)
    {
        if (!Offers(kind) || IsReady(kind) || IsLoading(kind)) return;
        loading[kind] = LoadSeconds;
    }

    /// <summary>Shows the ready break of the kind for the seconds given; false (and nothing shown) when none is ready or another break shows.</summary>
    public bool Show(BreakKind kind, float seconds, Action<BreakEnd> ended)
    {
        if (!IsReady(kind) || breaks.IsShowing) return false;
        ready.Remove(kind);
        breaks.Show(kind, Look, seconds, ended);
        return true;
    }

    private void Advance(float seconds)
    {
        // The kinds are fixed when the network is made; looping over them by index lets the loads change as they go.
        for (var i = 0; i < offered.Length; i++)
        {
            var kind = offered[i];
            if (loading[kind] is not { } left) continue;
            left -= seconds;
            if (left > 0f)
            {
                loading[kind] = left;
                continue;
            }
            loading[kind] = null;
            ready.Add(kind);
            Loaded?.Invoke(kind);
        }
    }
}
