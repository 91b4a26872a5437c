using CsCheck;

namespace Fuzz.Tests;

/// <summary>
/// Seeded mutations of the real content files and of a real save slot. For each one the load lets no
/// exception out, the frames after it log none, no type from outside the game is made, every problem of the
/// load names its file, and a save afterwards writes valid JSON. FUZZ_COUNT sets how many inputs run.
/// </summary>
public sealed class ContentFuzzTests : IClassFixture<ContentFuzzTests.Fixture>
{
    private const int DefaultCount = 2_000;

    private readonly GameContent _content;

    public ContentFuzzTests(Fixture fixture) => _content = fixture.Content;

    public sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            Content = new GameContent();
            Content.AddSaveSlot(GameRun.SaveOfFirstScene(Content));
        }

        public GameContent Content { get; }

        public void Dispose() => Content.Dispose();
    }

    [Fact]
    public void EveryUnchangedInputLoadsWithoutAProblem()
    {
        foreach (var input in _content.Inputs)
        {
            var outcome = GameRun.Check(_content, input, input.Original);
            Assert.Empty(outcome.Problems);
            Assert.Empty(outcome.Logged);
        }
    }

    [Fact]
    public void MutatedInputsAreHandled()
    {
        var inputs = _content.Inputs;
        // Scenes and the save slot hold the most and exercise everything, so they are picked more often.
        var picks = inputs.SelectMany((input, index) => Enumerable.Repeat(index, Weight(input.Kind))).ToArray();
        var mutation = Gen.Select(Gen.Enum<MutationKind>(), Gen.Int[0, 1_000_000], Gen.Int[0, 1_000],
            (kind, target, variant) => new Mutation(kind, target, variant));
        var gen = Gen.Select(Gen.Int[0, picks.Length - 1].Select(pick => picks[pick]), mutation.Array[1, 3]);

        void Check(int index, Mutation[] mutations)
        {
            var input = inputs[index];
            var bytes = mutations.Aggregate(input.Original, (file, m) => m.Apply(file));
            var problems = GameRun.Check(_content, input, bytes).Problems;
            Assert.True(problems.Count == 0, string.Join("\n", problems.Take(5)));
        }
        string Print(int index, Mutation[] mutations) => $"{inputs[index]}: {string.Join(", ", mutations)}";

        if (Exploring)
        {
            gen.Sample(Check, seed: Seed(), iter: Count(), threads: 1, print: sample => Print(sample.Item1, sample.Item2));
            return;
        }
        // A seed fixes only the sampler's first input, so the suite draws its whole list from the seed at once:
        // every run checks the same inputs.
        var samples = gen.Array[Count()].Single(_ => true, SuiteSeed);
        for (var i = 0; i < samples.Length; i++)
        {
            var (index, mutations) = samples[i];
            try
            {
                Check(index, mutations);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"input {i} of the suite's list, {Print(index, mutations)}\n{e.Message}");
            }
        }
    }

    private static int Weight(InputKind kind) => kind switch
    {
        InputKind.Scene or InputKind.SaveSlot => 20,
        InputKind.Settings => 5,
        _ => 1,
    };

    // The suite's run is the same every time; a longer local run (FUZZ_COUNT) explores from a fresh seed,
    // and CsCheck_Seed replays the one a failure printed.
    private const string SuiteSeed = "1y4dLD9o3PM1";

    private static bool Exploring =>
        Environment.GetEnvironmentVariable("CsCheck_Seed") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("FUZZ_COUNT") is { Length: > 0 };

    private static string? Seed() => Environment.GetEnvironmentVariable("CsCheck_Seed") is { Length: > 0 } given ? given : null;

    private static int Count() =>
        int.TryParse(Environment.GetEnvironmentVariable("FUZZ_COUNT"), out var count) && count > 0 ? count : DefaultCount;
}
