namespace Engine;

/// <summary>The order components run in within a pass: update order, then creation order.</summary>
internal sealed class PassOrder : IComparer<Component>
{
    public static readonly PassOrder Instance = new();

    public int Compare(Component? a, Component? b)
    {
        var byOrder = a!.TypeInfo.UpdateOrder.CompareTo(b!.TypeInfo.UpdateOrder);
        return byOrder != 0 ? byOrder : a.InstanceId.CompareTo(b.InstanceId);
    }
}
