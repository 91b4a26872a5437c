/*
 * Reads a Vector3 member from JSON through Json.FromJson and compares both the components and the
 * reported problems. Problems go into a list passed by the caller, so no host is created here.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class VectorReadingTests
{
    public sealed class Spot
    {
        /// <summary>
        /// The non-zero default shows that a stored vector replaces the whole value: "{}" gives 0,
        /// 0, 0, not 9, 9, 9.
        /// </summary>
        public Vector3 At = new(9, 9, 9);
    }

    [Theory]
    [InlineData("""{"x": 1, "y": 2, "z": 3}""", 1f, 2f, 3f, null)]
    [InlineData("""{"z": 3, "x": 1, "x": 4}""", 4f, 0f, 3f, null)]
    [InlineData("""{"\u0078": 1}""", 1f, 0f, 0f, null)]
    [InlineData("""{}""", 0f, 0f, 0f, null)]
    [InlineData("""{"x": 1, "Y": 2}""", 1f, 0f, 0f, "$.At.Y: no field 'Y' on Vector3; did you mean 'y'?")]
    [InlineData("""{"x": 1, "y": "NaN"}""", 1f, float.NaN, 0f, null)]
    [InlineData("""{"x": 1, "y": 1e39}""", 1f, 0f, 0f, "$.At.y: expected a number (Single), found 1e39")]
    [InlineData("""{"x": 1, "$note": 2}""", 1f, 0f, 0f, null)]
    public void AVectorReadsItsMembersAndReportsWhatItCannotRead(string stored, float x, float y, float z, string? problem)
    {
        var problems = new List<string>();

        var spot = (Spot)Json.FromJson($$"""{"At": {{stored}}}""", typeof(Spot), "spot.json", problems)!;

        // Tuples compare floats with Equals, for which NaN equals NaN; the == operator would fail
        // the NaN case.
        Assert.Equal((x, y, z), (spot.At.x, spot.At.y, spot.At.z));
        Assert.Equal(problem is null ? [] : [problem], problems);
    }
}
