namespace Hearthline.Engine;

/// <summary>
/// Behaviour or data attached to a node. Hooks run only while the node is live. When a tree becomes live, children
/// are created and activated before their parent, so a parent's hooks can rely on them.
/// </summary>
public abstract class Component
{
    [NotCopied]
    private Node? _node;

    [NotCopied]
    internal Lifecycle Life;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    public Transform Transform => Node.Transform;

    /// <summary>False while an object initialiser still sets the component up.</summary>
    protected bool IsAttached => _node is not null;

    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>Calls back once after that much scaled time, in a later frame, unless this is destroyed first.</summary>
    public void After(float seconds, Action call) => Runtime.Service<Delays>().Add(this, seconds, call);

    /// <summary>Runs a routine up to its first yield now, and on after each wait that it yields (0: one frame).</summary>
    public void Run(IEnumerable<float> routine)
    {
        var steps = routine.GetEnumerator();
        Continue();

        void Continue()
        {
            if (steps.MoveNext())
                After(steps.Current, Continue);
        }
    }

    /// <summary>Drops this component's waiting calls and routines.</summary>
    public void CancelDelays() => Runtime.Service<Delays>().Cancel(this);

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    /// <summary>The last hook of a frame.</summary>
    protected virtual void OnImmediateGui() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.AfterFrame:
                    OnAfterFrame();
                    break;
                case Hook.ImmediateGui:
                    OnImmediateGui();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Activate:
                    OnActivate();
                    break;
                case Hook.FirstFrame:
                    OnFirstFrame();
                    break;
                case Hook.Deactivate:
                    OnDeactivate();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnPause(hook == Hook.Pause);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}

/// <summary>The hooks of a component; the first three run in every frame.</summary>
internal enum Hook
{
    Frame,
    AfterFrame,
    ImmediateGui,
    Create,
    Activate,
    FirstFrame,
    Deactivate,
    Destroy,
    Pause,
    Resume,
    Quit,
}

/// <summary>How far a component has come.</summary>
internal struct Lifecycle
{
    public bool Created;
    public bool Activated;
    public bool HadFirstFrame;

    /// <summary>One bit for each of the stage's per-frame lists that holds the component.</summary>
    public int Listed;
}
