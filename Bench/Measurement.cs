using System.Diagnostics;

namespace Bench;

/// <summary>The wall time, the bytes this thread allocated and the gen-0 collections of one run of some work.</summary>
internal readonly record struct Measurement(double Nanoseconds, long Bytes, int Collections)
{
    public static Measurement Of(Action work)
    {
        var collections = GC.CollectionCount(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return new(elapsed.TotalNanoseconds, GC.GetAllocatedBytesForCurrentThread() - before, GC.CollectionCount(0) - collections);
    }
}
