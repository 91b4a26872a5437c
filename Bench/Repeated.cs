namespace Bench;

/// <summary>The mean time and bytes of an operation repeated many times.</summary>
internal static class Repeated
{
    // Warmed up until the runtime has settled (it optimises hot code after a delay), so the figures are those of
    // optimised code; the results feed a check so that nothing is optimised away.
    public static (double Ns, double Bytes) Measure(Func<int> operation, int count)
    {
        var check = 0;
        Warmup.Run(() => check += operation());
        var run = Measurement.Of(() =>
        {
            var sum = 0;
            for (var i = 0; i < count; i++) sum += operation();
            check += sum;
        });
        if (check == 0) Console.WriteLine("  error: the operation yielded nothing");
        return (run.Nanoseconds / count, (double)run.Bytes / count);
    }
}
