namespace Engine.Tests.Loop;

/// <summary>Writes every lifecycle hook it receives, with its object's name and the frame, to the journal.</summary>
public class Recorder : Component
{
    /// <summary>Runs inside the named hook after it is noted, so a test can act from any phase.</summary>
    public Action<Recorder>? OnAwakeDo, OnStartDo, OnUpdateDo, OnLateUpdateDo;

    protected void Note(string hook) => Journal.Note($"{Name}.{hook}");

    protected internal override void OnAwake() { Note("awake"); OnAwakeDo?.Invoke(this); }
    protected internal override void OnEnable() => Note("enable");
    protected internal override void OnStart() { Note("start"); OnStartDo?.Invoke(this); }
    protected internal override void OnFixedUpdate() => Note("fixed");
    protected internal override void OnUpdate() { Note("update"); OnUpdateDo?.Invoke(this); }
    protected internal override void OnLateUpdate() { Note("late"); OnLateUpdateDo?.Invoke(this); }
    protected internal override void OnDisable() => Note($"disable{(IsDestroyed ? "(destroyed)" : "")}");
    protected internal override void OnDestroy() => Note($"destroy{(IsDestroyed ? "(destroyed)" : "")}");
}

/// <summary>Notes only its updates.</summary>
public class UpdateNoter : Component
{
    protected internal override void OnUpdate() => Journal.Note($"{Name}.{GetType().Name}");
}

[UpdateOrder(51)]
public sealed class LateOrderNoter : UpdateNoter;

[UpdateOrder(-5)]
public sealed class EarlyOrderNoter : UpdateNoter;

public sealed class DefaultOrderNoter : UpdateNoter;
