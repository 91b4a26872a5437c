/*
 * Times a list of ten instructions and a list of ten conditions, each run once per context, and
 * prints nanoseconds per node and bytes per frame. Run builds the shared lists and contexts, warms
 * Frame up, then measures 300 calls of it. Frame adds its time to two stopwatches that Run owns,
 * so Run has to reset them between the warm-up and the measurement. The pass count and the counter
 * of the last instruction show at the end whether the lists really ran.
 */
using System.Diagnostics;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// Runs one list of immediate instructions and one list of conditions for many contexts per frame,
/// the way a crowd of triggers and runners would, and reports the cost per node and the garbage made.
/// </summary>
public sealed class NodeModelBench : IBenchmark
{
    private const int CONTEXTS = 10_000;
    private const int NODES = 10;
    private const int MEASURED_FRAMES = 300;

    public string Name => "node-model";

    public void Run()
    {
        var counters = new CountRun[NODES];
        for (int i = 0; i < NODES; i++) counters[i] = new CountRun();
        var instructions = new InstructionList(counters);

        var tests = new Condition[NODES];
        for (int i = 0; i < NODES; i++) tests[i] = new SelfIsMissing();
        var conditions = new ConditionList(tests);

        var contexts = new Args[CONTEXTS];
        for (int i = 0; i < CONTEXTS; i++) contexts[i] = new Args();

        var instructionClock = new Stopwatch();
        var conditionClock = new Stopwatch();
        int passed = 0;

        // Warmup.Run decides how often it calls the lambda, so the calls are counted here for the
        // check at the end.
        int warmed = 0;
        Warmup.Run(() =>
        {
            passed += Frame(instructions, conditions, contexts, instructionClock, conditionClock);
            warmed++;
        });

        // The clocks add up across calls. Without the reset the warm-up time would be divided
        // among the measured node runs alone.
        instructionClock.Reset();
        conditionClock.Reset();
        GC.Collect();
        long allocated = Measurement.Of(() =>
        {
            for (int frame = 0; frame < MEASURED_FRAMES; frame++)
            {
                passed += Frame(instructions, conditions, contexts, instructionClock, conditionClock);
            }
        }).Bytes;

        // Each clock covers 300 × 10,000 × 10 = 30 million node runs.
        double nodeRuns = (double)MEASURED_FRAMES * CONTEXTS * NODES;
        double nsPerInstruction = instructionClock.Elapsed.TotalNanoseconds / nodeRuns;
        double nsPerCondition = conditionClock.Elapsed.TotalNanoseconds / nodeRuns;
        double bytesPerFrame = (double)allocated / MEASURED_FRAMES;

        Console.WriteLine($"node-model: {NODES} immediate instructions and {NODES} conditions for {CONTEXTS} contexts per frame, {MEASURED_FRAMES} frames");
        Console.WriteLine($"  ns per instruction: {nsPerInstruction:F2} (target <= 50)");
        Console.WriteLine($"  ns per condition:   {nsPerCondition:F2} (target <= 10)");
        Console.WriteLine($"  bytes per frame:    {bytesPerFrame:F0} (target 0)");
        // Each frame should pass once per context, so 20 warm-up calls would call for (20 + 300) ×
        // 10,000 = 3,200,000 passes.
        if (passed != (warmed + MEASURED_FRAMES) * CONTEXTS || counters[NODES - 1].Count == 0)
        {
            Console.WriteLine("  error: the lists did not run as expected");
        }
    }

    private static int Frame(InstructionList instructions, ConditionList conditions, Args[] contexts,
        Stopwatch instructionClock, Stopwatch conditionClock)
    {
        instructionClock.Start();
        foreach (Args context in contexts)
        {
            Task run = instructions.Run(context);
            // A task still pending here would do part of its work outside the clock and make the
            // figure too low, so the run stops instead.
            if (!run.IsCompletedSuccessfully) throw new InvalidOperationException("An immediate list did not complete at once.");
        }

        instructionClock.Stop();

        int passed = 0;
        conditionClock.Start();
        foreach (Args context in contexts)
        {
            if (conditions.Check(context)) passed++;
        }

        conditionClock.Stop();
        return passed;
    }

    [Serializable]
    private sealed class CountRun : Instruction
    {
        public int Count;

        protected override InstructionTask Run(Args args)
        {
            Count++;
            return DefaultResult;
        }
    }

    [Serializable]
    private sealed class SelfIsMissing : Condition
    {
        /// <summary>
        /// Run makes its contexts with a bare Args and counts on this test passing for them.
        /// </summary>
        protected override bool Run(Args args) => args.Self is null;
    }
}
