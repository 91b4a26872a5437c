using Engine;
using Engine.Physics;
using Engine.Serialization;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// Runs its instruction list when its trigger event fires, one execution at a time: a firing while the
/// list is still running is dropped.
/// </summary>
[ComponentMenu("Tessaline/Visual Scripting/Trigger")]
public class Trigger : Component
{
    [Polymorphic] private Event? m_TriggerEvent = new EventOnStart();
    [Serialized] private InstructionList m_Instructions = new();

    [NonSerialized] private bool m_IsExecuting;

    // Set while the installed event has had OnEnable without its matching OnDisable.
    [NonSerialized] private bool m_IsEventEnabled;

    public event Action<Args>? EventBeforeExecute;
    public event Action? EventAfterExecute;

    public Event? TriggerEvent => m_TriggerEvent;

    public InstructionList Instructions
    {
        get => m_Instructions;
        set => m_Instructions = value;
    }

    public bool IsExecuting => m_IsExecuting;

    /// <summary>Disables the old event if it was enabled and installs the new one without running its hooks.</summary>
    public void ChangeEvent(Event triggerEvent)
    {
        DisableEvent();
        m_TriggerEvent = triggerEvent;
        triggerEvent.Bind(this);
    }

    /// <summary>Runs the installed event's awake step.</summary>
    public void Startup()
    {
        if (m_TriggerEvent is null) return;
        m_TriggerEvent.Bind(this);
        m_TriggerEvent.OnAwake(this);
    }

    public Task Execute(Args args) => m_IsExecuting ? Task.CompletedTask : RunExecution(args);

    public Task Execute(SceneObject? target) =>
        m_IsExecuting ? Task.CompletedTask : RunExecution(new Args(SceneObject, target));

    public Task Execute() => Execute((SceneObject?)null);

    public void OnReceiveCommand(CommandArgs command)
    {
        if (IsActiveAndEnabled) m_TriggerEvent?.OnReceiveCommand(this, command);
    }

    /// <summary>Delivers a command to every trigger on the target object itself, in component order.</summary>
    public static void SendCommand(SceneObject target, CommandArgs command)
    {
        if (!target.IsPresent()) return;
        List<Trigger> triggers = CommandRecipients.Rent();
        try
        {
            target.GetComponents(triggers);
            foreach (Trigger trigger in triggers)
            {
                // One failing event must not keep the command from the other triggers on the object.
                try
                {
                    trigger.OnReceiveCommand(command);
                }
                catch (Exception e)
                {
                    Log.Exception(e, trigger);
                }
            }
        }
        finally
        {
            CommandRecipients.Return(triggers);
        }
    }

    /// <summary>Trigger contacts are only reported for objects with a body; adds a kinematic one when none.</summary>
    public void RequirePhysicsBody()
    {
        if (SceneObject.GetComponent<PhysicsBody>() is not null) return;
        PhysicsBody? body = SceneObject.AddComponent<PhysicsBody>();
        if (body is not null) body.IsKinematic = true;
    }

    protected override void OnAwake() => Startup();

    protected override void OnEnable()
    {
        if (m_TriggerEvent is null || m_IsEventEnabled) return;
        m_IsEventEnabled = true;
        m_TriggerEvent.OnEnable(this);
    }

    protected override void OnStart()
    {
        if (IsActiveAndEnabled) m_TriggerEvent?.OnStart(this);
    }

    protected override void OnDisable() => DisableEvent();

    protected override void OnDestroy()
    {
        if (Enabled) m_TriggerEvent?.OnDestroy(this);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (IsActiveAndEnabled) m_TriggerEvent?.OnOverlapEnter3D(this, other);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (IsActiveAndEnabled) m_TriggerEvent?.OnOverlapExit3D(this, other);
    }

    protected override void OnOverlapEnter2D(Collider2D other)
    {
        if (IsActiveAndEnabled) m_TriggerEvent?.OnOverlapEnter2D(this, other);
    }

    protected override void OnOverlapExit2D(Collider2D other)
    {
        if (IsActiveAndEnabled) m_TriggerEvent?.OnOverlapExit2D(this, other);
    }

    private void DisableEvent()
    {
        if (!m_IsEventEnabled) return;
        m_IsEventEnabled = false;
        m_TriggerEvent?.OnDisable(this);
    }

    // Faults are logged here because events fire the trigger without awaiting it.
    private async Task RunExecution(Args args)
    {
        m_IsExecuting = true;
        try
        {
            EventBeforeExecute?.Invoke(args);
            if (m_Instructions is not null) await m_Instructions.Run(args);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        try
        {
            EventAfterExecute?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        m_IsExecuting = false;
    }
}
