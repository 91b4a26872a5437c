namespace Bench;

/// <summary>A benchmark the program can run by name.</summary>
public interface IBenchmark
{
    string Name { get; }
    void Run();
}
