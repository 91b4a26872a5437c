using BenchmarkDotNet.Attributes;
using Tessaline.Runtime.VisualScripting;

namespace Bench.Micro;

/// <summary>A list of ten immediate instructions run for a context, and a list of ten conditions checked for
/// it, each against a virtual call over the same ten nodes.</summary>
[MemoryDiagnoser]
public class InstructionMicro
{
    private const int Nodes = 10;

    private readonly Args m_Args = new();
    private readonly Counter[] m_Counters = new Counter[Nodes];
    private InstructionList? m_List;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Nodes; i++) m_Counters[i] = new Counter();
        m_List = new InstructionList(m_Counters);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Nodes)]
    public void VirtualCall()
    {
        foreach (Counter counter in m_Counters) counter.Count();
    }

    [Benchmark(OperationsPerInvoke = Nodes)]
    public Task InstructionList() => m_List!.Run(m_Args);

    [Serializable]
    public sealed class Counter : Instruction
    {
        public int Runs;

        public void Count() => Runs++;

        protected override InstructionTask Run(Args args)
        {
            Runs++;
            return DefaultResult;
        }
    }
}

/// <summary>Ten conditions checked for a context against a virtual call over the same ten nodes.</summary>
[MemoryDiagnoser]
public class ConditionMicro
{
    private const int Nodes = 10;

    private readonly Args m_Args = new();
    private readonly SelfIsMissing[] m_Tests = new SelfIsMissing[Nodes];
    private ConditionList? m_List;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Nodes; i++) m_Tests[i] = new SelfIsMissing();
        m_List = new ConditionList(m_Tests);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Nodes)]
    public bool VirtualCall()
    {
        var all = true;
        foreach (SelfIsMissing test in m_Tests) all &= test.Holds(m_Args);
        return all;
    }

    [Benchmark(OperationsPerInvoke = Nodes)]
    public bool ConditionList() => m_List!.Check(m_Args);

    [Serializable]
    public sealed class SelfIsMissing : Condition
    {
        public bool Holds(Args args) => args.Self is null;

        protected override bool Run(Args args) => args.Self is null;
    }
}
