/*
 * Tests three small components: one that hides its object from the second launch on, one that
 * stores the point behind an object in a variable, and one that shows a number of minutes as clock
 * text. Each test boots a host, adds the component through a helper or directly, and then either
 * steps the host or calls the component's method itself. Results are read from the object, the
 * variable store or the label, and the log lines show which branch was taken. The launch test
 * boots two hosts in turn on one data folder, since the flag has to survive on disk.
 */
using Engine;
using Engine.UI;
using Tessaline.Runtime.Variables;
using Tests.Common;

namespace Scripts.Tests;

public class SmallScriptTests
{
    /// <summary>
    /// Says that there was an earlier launch and the object is being hidden; the line below says
    /// that this is the first launch. Both are compared with the log exactly, accents included.
    /// </summary>
    private const string Visited = "Đã từng khởi chạy trước đó. Ẩn đối tượng.";
    private const string First = "Đây là lần đầu tiên khởi chạy đối tượng.";

    private static SceneObject Sign() => new SceneObject("Sign").AddComponent<FirstTimeCheck>()!.SceneObject;

    [Fact]
    public void The_first_launch_keeps_its_object_for_the_whole_run_and_the_next_launch_hides_it()
    {
        using var folder = new TempFolder();
        // The inner using ends the first run before the second host boots on the same folder,
        // which makes the two hosts two separate launches.
        using (var first = new ScriptsHost(dataRoot: folder.Root))
        {
            var sign = Sign();
            first.Host.Step(0.1f);
            Assert.True(sign.ActiveSelf);
            Assert.Equal(1, Preferences.GetInt("HasLaunchedBefore"));
            // Read while the first host is still running, so the flag reaches the file during the
            // step and does not wait for shutdown.
            Assert.Contains("\"HasLaunchedBefore\": 1", folder.Read("preferences.json"));

            // A reload in the same run is still the first launch.
            var again = Sign();
            first.Host.Step(0.1f);
            Assert.True(again.ActiveSelf);
            Assert.Equal([First, First], ScriptsHost.Lines(LogLevel.Info));
        }

        using var second = new ScriptsHost(dataRoot: folder.Root);
        var later = Sign();
        second.Host.Step(0.1f);
        Assert.False(later.ActiveSelf);
        Assert.Equal([Visited], ScriptsHost.Lines(LogLevel.Info));
    }

    private static LocalNameVariables Variables(params NameVariable[] variables)
    {
        var store = new SceneObject("Store").AddComponent<LocalNameVariables>()!;
        store.ChangeList(new NameList(variables));
        return store;
    }

    public static TheoryData<string, bool, bool> BehindCases => new()
    {
        // what the variable holds, whether a warning comes, whether the point is stored
        { "vector", false, true },
        { "number", true, true },
        { "nothing", true, true },
        { "undeclared", true, false },
    };

    [Theory]
    [MemberData(nameof(BehindCases))]
    public void The_behind_point_is_written_after_a_warning_for_anything_but_a_vector(string held, bool warns, bool stored)
    {
        using var host = new ScriptsHost();
        var store = held switch
        {
            "vector" => Variables(new NameVariable("behindPosition", new ValueVector3(Vector3.one))),
            "number" => Variables(new NameVariable("behindPosition", new ValueNumber(3))),
            "nothing" => Variables(new NameVariable("behindPosition", null)),
            _ => Variables(new NameVariable("other", new ValueNumber(3))),
        };
        var npc = new SceneObject("Npc").AddComponent<GetBehindScript>()!;
        npc.localVars = store;
        npc.Transform.Position = new Vector3(1f, 2f, 3f);
        // A quarter turn about the vertical axis points forward along +x. Five units behind (1, 2,
        // 3) is therefore (-4, 2, 3), which fails if the rotation is ignored.
        npc.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        npc.distanceBehind = 5f;

        host.Host.Step(0.1f);

        Assert.Equal(warns ? ["Variable is not a Vector3 or is null. Setting it anyway."] : [], ScriptsHost.Lines(LogLevel.Warning));
        var point = store.Get("behindPosition");
        if (stored) Assert.True((Vector3)point! == new Vector3(-4f, 2f, 3f));
        else Assert.Null(point);
    }

    [Fact]
    public void The_default_behind_point_of_an_object_at_the_origin_facing_forward()
    {
        using var host = new ScriptsHost();
        var store = Variables(new NameVariable("behindPosition", new ValueVector3(Vector3.zero)));
        var npc = new SceneObject("Npc").AddComponent<GetBehindScript>()!;
        npc.localVars = store;
        host.Host.Step(0.1f);
        // With no turn and no distance set, the point lies on the negative z axis at the default
        // distance of 20.
        Assert.True((Vector3)store.Get("behindPosition")! == new Vector3(0f, 0f, -20f));

        // Without variables there is nothing to write to, and nothing to say.
        npc.localVars = null;
        npc.GetPositionBehind();
        Assert.Empty(ScriptsHost.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// The label is created together with the object, so it is there when the clock component is
    /// added. Its text starts as "before", which lets a test see that nothing was written.
    /// </summary>
    private static (DateTimeConvert Clock, Label Label, GlobalNameVariables Time) Clock(TValue? value)
    {
        var time = new GlobalNameVariables(new NameList(new NameVariable("gameTime", value)));
        var clock = new SceneObject("Clock", typeof(Label)).AddComponent<DateTimeConvert>()!;
        clock.localVars = time;
        var label = clock.SceneObject.GetComponent<Label>()!;
        label.Text = "before";
        return (clock, label, time);
    }

    /// <summary>
    /// Minutes are cut to an int, split by 60, and the hours taken modulo 24. Because division
    /// keeps the sign, -75 gives -1 and -15. Values beyond the range stop at its ends: 1e20 becomes
    /// 2147483647, which is 35791394 hours and 7 minutes, and 35791394 modulo 24 is 2, hence 02:07.
    /// NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(75.0, "01:15")]
    [InlineData(1439.0, "23:59")]
    [InlineData(1440.0, "00:00")]
    [InlineData(61.9, "01:01")]
    [InlineData(-75.0, "-01:-15")]
    [InlineData(-0.5, "00:00")]
    [InlineData(double.NaN, "00:00")]
    [InlineData(1e20, "02:07")]
    [InlineData(-1e20, "-02:-08")]
    public void Minutes_become_a_clock_text_dropping_days_and_keeping_signs(double minutes, string text)
    {
        using var host = new ScriptsHost();
        var (clock, label, _) = Clock(new ValueNumber(minutes));
        clock.UpdateDateTime();
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_clock_variable_that_is_not_a_number_leaves_the_text_after_a_warning()
    {
        using var host = new ScriptsHost();
        var (clock, label, time) = Clock(new ValueString("noon"));
        clock.UpdateDateTime();
        time.Set("gameTime", null);
        clock.UpdateDateTime();
        Assert.Equal("before", label.Text);
        Assert.Equal(["date time is not an int or is null", "date time is not an int or is null"], ScriptsHost.Lines(LogLevel.Warning));

        // Without a store the update returns quietly, so the count stays at the two warnings from
        // the wrong kind and the null.
        clock.localVars = null;
        clock.UpdateDateTime();
        Assert.Equal(2, ScriptsHost.Lines(LogLevel.Warning).Length);
    }

    [Fact]
    public void A_clock_without_a_label_says_so_once_and_then_writes_nothing()
    {
        using var host = new ScriptsHost();
        var clock = new SceneObject("Bare Clock").AddComponent<DateTimeConvert>()!;
        clock.localVars = new GlobalNameVariables(new NameList(new NameVariable("gameTime", new ValueNumber(75))));
        // The variable is valid here, so the missing label is the sole cause of the warning. The
        // second call shows that it is not repeated.
        clock.UpdateDateTime();
        clock.UpdateDateTime();
        var warning = Assert.Single(ScriptsHost.Lines(LogLevel.Warning));
        Assert.Contains("Bare Clock", warning);
        Assert.Empty(ScriptsHost.Lines(LogLevel.Error));
    }
}
