/*
 * Checks which variable changes a detector on a global asset passes to its listeners, and when it
 * lets go of that asset. The tests open a VariablesHost first, build an asset holding score and
 * lives, add listeners through StartListening, then set values and compare the names heard.
 */
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

public class DetectorTests
{
    private sealed class Detector : TDetectorGlobalNameVariable<GlobalNameVariables>
    {
        public Detector(GlobalNameVariables asset, Detection when, string name)
        {
            m_Variable = asset;
            m_When = when;
            m_Name = new IdPathString(name);
        }

        public void Retarget(GlobalNameVariables asset) => m_Variable = asset;
    }

    private static GlobalNameVariables Asset() => new(new NameList(
        new NameVariable("score", new ValueNumber(0)),
        new NameVariable("lives", new ValueNumber(3))));

    [Theory]
    [InlineData(TDetectorGlobalNameVariable<GlobalNameVariables>.Detection.Any, "score,lives")]
    [InlineData(TDetectorGlobalNameVariable<GlobalNameVariables>.Detection.Name, "score")]
    public void ReportsAnyChangeOrOnlyTheNamedOne(TDetectorGlobalNameVariable<GlobalNameVariables>.Detection when, string expected)
    {
        using var host = new VariablesHost();
        GlobalNameVariables asset = Asset();
        var detector = new Detector(asset, when, "score");
        var heard = new List<string>();
        detector.StartListening(heard.Add);

        asset.Set("score", 1.0);
        asset.Set("lives", 2.0);
        // Names are case-sensitive: the asset has no "Score", so this set is heard under neither
        // filter.
        asset.Set("Score", 2.0);

        Assert.Equal(expected.Split(','), heard);
    }

    [Fact]
    public void StopsListeningToTheRememberedAssetWhenTheLastListenerLeaves()
    {
        using var host = new VariablesHost();
        GlobalNameVariables first = Asset();
        GlobalNameVariables second = Asset();
        var detector = new Detector(first, TDetectorGlobalNameVariable<GlobalNameVariables>.Detection.Any, "");
        var a = new List<string>();
        var b = new List<string>();
        Action<string> hearA = a.Add;
        Action<string> hearB = b.Add;

        detector.StartListening(hearA);
        detector.StartListening(hearB);
        // The field now points at the second asset, but the detector has to stay subscribed to,
        // and later leave, the one it started on.
        detector.Retarget(second);
        // Removing a callback that was never added must not count as a listener leaving, or b
        // would miss the change to 1.0 below.
        detector.StopListening(_ => { });
        detector.StopListening(hearA);
        first.Set("score", 1.0);
        detector.StopListening(hearB);
        first.Set("score", 2.0);

        Assert.Empty(a);
        Assert.Equal(new[] { "score" }, b);
    }

    [Fact]
    public void ACallbackRemovedDuringARaiseIsStillCalledInThatRaise()
    {
        using var host = new VariablesHost();
        GlobalNameVariables asset = Asset();
        var detector = new Detector(asset, TDetectorGlobalNameVariable<GlobalNameVariables>.Detection.Any, "");
        var heard = new List<string>();
        Action<string> second = name => heard.Add("second " + name);
        // The first callback removes the second in the middle of a raise. That raise finishes with
        // the callbacks it began with, so the second hears the change to 1.0 but not the one to
        // 2.0.
        detector.StartListening(_ => detector.StopListening(second));
        detector.StartListening(second);

        asset.Set("score", 1.0);
        asset.Set("score", 2.0);

        Assert.Equal(new[] { "second score" }, heard);
    }
}
