/*
 * Compares what the catalog reports for state machine types with the values expected here.
 * Node_entries takes fully written rows from Nodes, while Kind_entries takes bare type names from
 * Kinds and works out the expected entry from each name. The two facts at the end cover the types
 * that fit neither scheme, a settings page built directly, and the colours of the overlay icons.
 * The tests share no changing state; they only read the constant tables at the top.
 */
using Orvanta.StateMachine.Runtime;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;

namespace StateMachine.Tests.Catalog;

public class CatalogDataTests
{
    /// <summary>
    /// Keyword lists are written with a bar between words because Node_entries joins the catalog's
    /// keywords the same way before comparing. Order and spelling therefore both count: swapping
    /// two words in one of these constants fails each row that uses it.
    /// </summary>
    private const string RUN = "Execute|Call|Instruction|Action|State Machine|Run";
    private const string STOP = "Stop|Cancel|Instruction|Action|State Machine|Runner";
    private const string ENABLE = "Enable|Instruction|Action|State Machine|Runner";
    private const string DISABLE = "Disable|Cancel|Instruction|Action|State Machine|Runner";
    /// <summary>
    /// Written in the "Name: Description" form that Node_entries builds for one parameter, so the
    /// text before the colon must be the parameter's name.
    /// </summary>
    private const string NODE = "Node: The node to execute from the specified State Machine";
    /// <summary>
    /// Adds a second parameter after NODE with the same "; " separator that Node_entries puts
    /// between parameters. The catalog must therefore list Node first and Target second for the
    /// runner instructions.
    /// </summary>
    private const string TARGET = NODE + "; Target: The game object with the State Machine Runner";

    // type, title, category, description, icon, theme, overlay, keywords, parameters
    public static TheoryData<Type, string, string, string, Type, int, Type?, string, string> Nodes => new()
    {
        { typeof(ConditionStateMachineNodeEnabled), "State Machine Node Is Enabled", "State Machine/Asset/Node Enabled", "Returns true if the specified node is enabled", typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayTick), "State Machine|Is Running|Run", "" },
        { typeof(ConditionStateMachineNodeRunning), "State Machine Node Is Running", "State Machine/Asset/Node Running", "Returns true if the specified node is running", typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayArrowRight), "State Machine|Is Running|Run", "" },
        { typeof(ConditionStateMachineRunnerNodeEnabled), "State Machine Runner Node Is Enabled", "State Machine/Runner/Node Enabled", "Returns true if the node is enabled on the specified State Machine Runner", typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayTick), "State Machine|Is Enabled|Run", "" },
        { typeof(ConditionStateMachineRunnerNodeRunning), "State Machine Runner Node Is Running", "State Machine/Runner/Node Running", "Returns true if the node is running on the specified State Machine Runner", typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayArrowRight), "State Machine|Is Running|Run", "" },
        { typeof(EventOnVariableStateMachineChange), "On State Machine Variable Change", "Variables/On State Machine Variable Change", "Executed when the State Machine Variable is modified", typeof(IconStateMachine), 10, null, "", "" },
        { typeof(EventOnVariableStateMachineRunnerChange), "On State Machine Runner Variable Change", "Variables/On State Machine Runner Variable Change", "Executed when the State Machine Runner Variable is modified", typeof(IconStateMachine), 11, typeof(IconOverlayBolt), "", "" },
        { typeof(InstructionStateMachineAssetRunNode), "Run State Machine Node", "State Machine/Asset/Run State Machine Node", "Executes a node from State Machine asset", typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayArrowRight), RUN, NODE },
        { typeof(InstructionStateMachineAssetStopNode), "Stop State Machine Node", "State Machine/Asset/Stop State Machine Node", "Stops a node from State Machine asset", typeof(IconStateMachineOverlayRed), 10, typeof(IconOverlayMinus), STOP, NODE },
        { typeof(InstructionStateMachineAssetEnableNode), "Enable State Machine Node", "State Machine/Asset/Enable State Machine Node", "Enables a node from State Machine asset", typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayTick), ENABLE, NODE },
        { typeof(InstructionStateMachineAssetDisableNode), "Disable State Machine Node", "State Machine/Asset/Disable State Machine Node", "Disables a node from State Machine asset", typeof(IconStateMachineOverlayRed), 10, typeof(IconOverlayCross), DISABLE, NODE },
        { typeof(InstructionStateMachineRunNode), "Run State Machine Runner Node", "State Machine/Runner/Run State Machine Runner Node", "Executes a State Machine node from an specific target runner", typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayArrowRight), RUN, TARGET },
        { typeof(InstructionStateMachineStopNode), "Stop State Machine Runner Node", "State Machine/Runner/Stop State Machine Runner Node", "Stops a State Machine node from an specific target runner", typeof(IconStateMachineOverlayRed), 11, typeof(IconOverlayMinus), STOP, TARGET },
        { typeof(InstructionStateMachineEnableNode), "Enable State Machine Runner Node", "State Machine/Runner/Enable State Machine Runner Node", "Enables a State Machine node from an specific target runner", typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayTick), ENABLE, TARGET },
        { typeof(InstructionStateMachineDisableNode), "Disable State Machine Runner Node", "State Machine/Runner/Disable State Machine Runner Node", "Disables a State Machine node from an specific target runner", typeof(IconStateMachineOverlayRed), 11, typeof(IconOverlayCross), DISABLE, TARGET },
        { typeof(InstructionStateMachineLoopList), "Loop List with Node", "State Machine/Loop List with Node", "Executes a State Machine node for each element of a list", typeof(IconInstructions), 10, typeof(IconOverlayListVariable), "Iterate|Cycle|Every|All|Stack", "List Variable: Local List or Global List which elements are iterated; Actions: The node executed for each element of the list" },
        { typeof(ValueLocalList), "Local List Variables", "State Machine/Local List Variables", "A local list variables component", typeof(IconListVariable), 14, null, "", "" },
    };

    /// <summary>
    /// Runs once per row of Nodes. The parameters follow the column order given above the table,
    /// and a null overlay stands for an image without one, as in the row for
    /// EventOnVariableStateMachineChange.
    /// </summary>
    [Theory]
    [MemberData(nameof(Nodes))]
    public void Node_entries(Type type, string title, string category, string description, Type icon, int theme, Type? overlay, string keywords, string parameters)
    {
        // The full name is needed because this class lives in the namespace
        // StateMachine.Tests.Catalog, where the short name Catalog would bind to that namespace
        // instead of the class.
        var entry = Tessaline.Runtime.Common.Catalog.Get(type);

        // Comparing the three texts as one tuple makes a failure show them together instead of
        // stopping at the first that differs.
        Assert.Equal((title, category, description), (entry.Title, entry.Category, entry.Description));
        // The expected image is built on the spot, so this holds only while two separate ImageInfo
        // objects with the same icon, theme and overlay count as equal.
        Assert.Equal(new ImageInfo(icon, theme, overlay), entry.Image);
        // Keywords come as groups, so they are flattened before joining. How the words are split
        // into groups is not checked, only their overall order.
        Assert.Equal(keywords, string.Join("|", entry.Keywords.SelectMany(k => k)));
        // Each parameter becomes "Name: Description" and the results are joined with "; ". An
        // instruction with Node and Target gives "Node: The node to execute ...; Target: The game
        // object ...", which is the shape of TARGET.
        Assert.Equal(parameters, string.Join("; ", entry.Parameters.Select(p => p.Name + ": " + p.Description)));
    }

    /// <summary>
    /// Middle parts of getter type names. They are pasted between "Get" and "StateMachine", so each
    /// must match the spelling in the type name exactly.
    /// </summary>
    private static readonly string[] GetterValues =
        ["Animation", "AudioClip", "Bool", "Color", "Decimal", "Direction", "Position", "Scale", "RotationDirection", "RotationEuler", "Material", "Sprite", "String", "Texture", "GameObject"];

    /// <summary>
    /// Kept apart from the getter list because the two sets differ: the setters have Number and
    /// Vector3, which the getters lack, and the getters have Decimal, Position and others that the
    /// setters lack.
    /// </summary>
    private static readonly string[] SetterValues = ["Animation", "Bool", "Color", "Number", "GameObject", "Material", "Sprite", "String", "Texture", "Vector3"];

    /// <summary>
    /// Name prefixes of the kinds that keep their labels. Each one matches both the asset and the
    /// runner form, so these five account for ten of the names from Kinds.
    /// </summary>
    private static readonly string[] WithLabels = ["GetAnimation", "GetAudioClip", "GetMaterial", "SetAnimation", "SetMaterial"];

    // Every asset and runner kind: its title, category, image, hint and namespace follow from its name.
    public static TheoryData<string> Kinds()
    {
        // The 15 getters and 10 setters are each added in an asset and a runner form, giving 50
        // names and so 50 test cases. A value added to either array brings two new cases.
        var names = new TheoryData<string>();
        foreach (var runner in new[] { "", "Runner" })
        {
            // For "Bool" the two passes give GetBoolStateMachine and GetBoolStateMachineRunner.
            foreach (var value in GetterValues) names.Add("Get" + value + "StateMachine" + runner);
            foreach (var value in SetterValues) names.Add("Set" + value + "StateMachine" + runner);
        }
        return names;
    }

    /// <summary>
    /// Takes a name instead of a Type, so a kind that is missing fails as its own test case at the
    /// null check and does not stop the project from compiling.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Kind_entries(string name)
    {
        // Only the game object getters sit in the Variables namespace. SetGameObject names start
        // with "Set", so they are looked up in the main namespace with the rest.
        var inVariables = name.StartsWith("GetGameObject");
        // Assembly.GetType returns null for an unknown name instead of throwing, so a renamed or
        // moved type is caught by the assertion that follows.
        var type = typeof(StateMachineAsset).Assembly.GetType((inVariables ? "Orvanta.StateMachine.Runtime.Variables." : "Orvanta.StateMachine.Runtime.") + name);
        Assert.NotNull(type);
        var runner = name.EndsWith("Runner");
        // The longer word is tested on purpose: GetDirectionStateMachine contains "Direction" but
        // not "RotationDirection", so it gets no prefix. GetRotationEulerStateMachineRunner
        // becomes "Euler State Machine Runner Variable".
        var prefix = name.Contains("RotationDirection") ? "Direction " : name.Contains("RotationEuler") ? "Euler " : "";
        var title = prefix + (runner ? "State Machine Runner Variable" : "State Machine Variable");
        var entry = Tessaline.Runtime.Common.Catalog.Get(type);

        Assert.Equal((title, "Variables/" + title), (entry.Title, entry.Category));
        Assert.Equal(runner ? new ImageInfo(typeof(IconStateMachine), 11, typeof(IconOverlayBolt)) : new ImageInfo(typeof(IconStateMachine), 10, null), entry.Image);
        // Labels are expected to be hidden unless the name starts with one of the WithLabels
        // prefixes, so a new kind that shows its labels must be added there.
        Assert.Equal(!WithLabels.Any(name.StartsWith), entry.HideLabels);
        // The wording differs between kinds and cannot be worked out from the name, so only its
        // presence is checked.
        Assert.False(string.IsNullOrEmpty(entry.Description));
    }

    /// <summary>
    /// Holds the types whose titles do not follow the naming pattern of Kind_entries, so their
    /// values are written out in full.
    /// </summary>
    [Fact]
    public void The_list_and_node_kinds_and_the_settings_page()
    {
        var list = Tessaline.Runtime.Common.Catalog.Get(typeof(GetGameObjectStateMachineList));
        var node = Tessaline.Runtime.Common.Catalog.Get(typeof(GetNodeStateMachine));

        Assert.Equal(("State Machine List Variable", "Variables/State Machine List Variable", true), (list.Title, list.Category, list.HideLabels));
        Assert.Equal(new ImageInfo(typeof(IconStateMachineOverlayYellow), 14, typeof(IconOverlayDot)), list.Image);
        Assert.Equal(("State Machine Node", "State Machine/State Machine Node", true), (node.Title, node.Category, node.HideLabels));
        Assert.Equal(new ImageInfo(typeof(IconStateMachine), 10, null), node.Image);
        Assert.Equal("Orvanta.StateMachine.Runtime.Variables", typeof(GetNodeStateMachine).Namespace);
        Assert.Equal("Local List Variables", Tessaline.Runtime.Common.Catalog.Get(typeof(PropertyTypeGetList)).Title);

        var page = new StateMachineSettings();
        Assert.Equal("State Machines", page.Title);
        // IsType fails on null as well as on any other type, which is why the next line can use
        // the icon without a null check.
        Assert.IsType<IconStateMachine>(page.Icon);
        Assert.Equal(ColorTheme.Get(ColorTheme.Type.TextLight), page.Icon!.Color);
    }

    /// <summary>
    /// Each overlay is created white and each icon blue or teal, yet the overlay must come out
    /// green, red or yellow. Its colour is thus set by the icon class and by neither constructor
    /// argument.
    /// </summary>
    [Fact]
    public void Overlay_icons_draw_their_overlay_in_their_own_colour()
    {
        Assert.Equal(ColorTheme.Get(ColorTheme.Type.Green), new IconStateMachineOverlayGreen(ColorTheme.Type.Blue, new IconOverlayTick(ColorTheme.Type.White)).Overlay!.Color);
        Assert.Equal(ColorTheme.Get(ColorTheme.Type.Red), new IconStateMachineOverlayRed(ColorTheme.Type.Blue, new IconOverlayMinus(ColorTheme.Type.White)).Overlay!.Color);
        Assert.Equal(ColorTheme.Get(ColorTheme.Type.Yellow), new IconStateMachineOverlayYellow(ColorTheme.Type.Teal, new IconOverlayDot(ColorTheme.Type.White)).Overlay!.Color);
        Assert.Equal(16384, new IconStateMachineOverlayRed(ColorTheme.Type.Blue, new IconOverlayMinus(ColorTheme.Type.White)).Image.Length);
    }
}
