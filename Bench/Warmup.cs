using System.Diagnostics;
using System.Runtime;

namespace Bench;

/// <summary>Runs work until the JIT has settled: at least a second, then until a quarter second passes in which
/// no method was compiled (tiered compilation keeps recompiling hot methods well after the first calls).</summary>
internal static class Warmup
{
    private static readonly TimeSpan Least = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan Most = TimeSpan.FromSeconds(10);

    public static void Run(Action round)
    {
        long start = Stopwatch.GetTimestamp();
        long lastChange = start;
        long compiled = JitInfo.GetCompiledMethodCount();
        while (true)
        {
            round();
            long now = Stopwatch.GetTimestamp();
            long count = JitInfo.GetCompiledMethodCount();
            if (count != compiled)
            {
                compiled = count;
                lastChange = now;
            }
            TimeSpan elapsed = Stopwatch.GetElapsedTime(start, now);
            if (elapsed >= Most || (elapsed >= Least && Stopwatch.GetElapsedTime(lastChange, now) >= Quiet)) return;
        }
    }
}
