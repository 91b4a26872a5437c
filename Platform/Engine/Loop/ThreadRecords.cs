namespace Engine;

/// <summary>Reusable records of one kind, kept per thread: hosts run one per thread, so no lock is needed.</summary>
public static class ThreadRecords<T> where T : class, new()
{
    [ThreadStatic] private static Stack<T>? t_Free;

    public static T Take() => t_Free is { Count: > 0 } free ? free.Pop() : new T();

    /// <summary>Hands back a record its user has cleared.</summary>
    public static void Give(T record) => (t_Free ??= new Stack<T>()).Push(record);
}
