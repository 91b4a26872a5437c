using System.Reflection;
using Bench;

var benchmarks = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToArray();

var wanted = args.Length > 0 ? args[0] : "";
var chosen = benchmarks.FirstOrDefault(b => b.Name == wanted);
if (chosen is null)
{
    Console.WriteLine(wanted.Length == 0 ? "Name a benchmark to run:" : $"No benchmark named \"{wanted}\". Benchmarks:");
    foreach (var benchmark in benchmarks) Console.WriteLine($"  {benchmark.Name}");
    return wanted.Length == 0 ? 0 : 1;
}
chosen.Run();
return 0;
