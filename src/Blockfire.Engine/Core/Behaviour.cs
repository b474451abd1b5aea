// A component on a game object: the hooks the runtime calls and the routines it owns.
using System.Collections;

namespace Blockfire.Engine.Core;

/// <summary>
/// Base of every component. The runtime calls the hooks in the usual order: Awake once when the
/// object first becomes active, OnEnable/OnDisable on activation changes, Start before the first
/// Update, then Update, FixedUpdate and LateUpdate while the component is enabled and its object
/// is active in the hierarchy.
/// </summary>
public abstract partial class Behaviour
{
    private bool enabled = true;

    internal HookSet Hooks { get; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    /// <summary>True while OnEnable has run without a matching OnDisable.</summary>
    internal bool Live { get; set; }

    protected Behaviour()
    {
        Hooks = HookSet.For(GetType());
    }

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The transform of the owning object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>True once the component has been destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>A disabled component gets no Update, FixedUpdate, LateUpdate or OnGUI.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject?.Runtime.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The runtime this component lives in.</summary>
    public Runtime Runtime => GameObject.Runtime;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnGUI() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Starts a timed step routine owned by this component; it runs to its first yield at once.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    /// <summary>Stops every routine this component owns.</summary>
    public void StopAllCoroutines() => Runtime.Routines.StopAll(this);

    /// <summary>Sends a by-name message with no argument to the owning object.</summary>
    public void SendMessage(string name, bool required = false) => GameObject.SendMessage(name, required);

    /// <summary>Sends a by-name message with one argument to the owning object.</summary>
    public void SendMessage<T>(string name, T argument, bool required = false) => GameObject.SendMessage(name, argument, required);

    /// <summary>The first component of type T on the owning object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public override string ToString() => $"{GetType().Name} on \"{GameObject?.Name}\"";
}
