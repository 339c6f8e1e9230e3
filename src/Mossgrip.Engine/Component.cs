using Mossgrip.Engine.Motion;

namespace Mossgrip.Engine;

/// <summary>A behaviour on a node. An exception in one of its callbacks is logged and the frame goes on.</summary>
public abstract class Component : IMortal
{
    private bool isCreated;
    private bool isDestroyed;
    private bool isLive;
    private bool hasHadFirstFrame;

    public Node Node { get; internal set; } = null!;

    public World World => Node?.World ?? World.Current;

    public bool IsAlive => !isDestroyed;

    /// <summary>A disabled component gets no frame callbacks and is not drawn, but still hears messages.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RunLifeCycle();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in the tree.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Runs the steps at once up to their first wait. They end when the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        SetLive(false);
        RunLifeCycle();
        End();
        Node.Remove(this);
    }

    internal void SetLive(bool live)
    {
        if (isLive == live)
        {
            return;
        }

        isLive = live;
        World.Index.SetLive(this, live);
        if (!live)
        {
            StopRoutines();
        }
    }

    internal void RunLifeCycle()
    {
        if (isLive && !isCreated)
        {
            isCreated = true;
            Run(Callback.Create);
        }

        if (IsActiveAndEnabled != (isLive && Enabled))
        {
            IsActiveAndEnabled = !IsActiveAndEnabled;
            OnShownOrHidden();
            if (IsActiveAndEnabled && !hasHadFirstFrame)
            {
                World.AwaitFirstFrame(this);
            }

            Run(IsActiveAndEnabled ? Callback.Enable : Callback.Disable);
        }
    }

    internal void RunFirstFrame()
    {
        if (IsActiveAndEnabled && !hasHadFirstFrame)
        {
            hasHadFirstFrame = true;
            Run(Callback.FirstFrame);
        }
    }

    internal void RunIfStarted(Callback callback)
    {
        if (IsActiveAndEnabled && hasHadFirstFrame)
        {
            Run(callback);
        }
    }

    internal void End()
    {
        if (!isDestroyed)
        {
            isDestroyed = true;
            if (isCreated)
            {
                Run(Callback.Destroy);
            }
        }
    }

    /// <summary>Lets the engine's drawing hear that the component has begun or ceased to count, before any callback runs.</summary>
    internal virtual void OnShownOrHidden()
    {
    }

    /// <summary>Lets the engine's own components shape their node while its tree may still be detached.</summary>
    internal virtual void OnAdded()
    {
    }

    /// <summary>Once, when the node is first active in a world; injected fields are filled by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>
    /// A frame of motion that only shows that the screen is alive, as a bob or a slow turn does. It runs after the frame
    /// callbacks, and only while somebody is at the window (<see cref="Interaction.Input.IsAttended"/>): a screen left
    /// alone comes to rest, and the window sleeps.
    /// </summary>
    protected virtual void OnAmbientFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Draws the immediate-mode debug GUI.</summary>
    protected virtual void OnGui()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AmbientFrame: OnAmbientFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Gui: OnGui(); break;
                case Callback.Focus: OnFocus(World.HasFocus); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
