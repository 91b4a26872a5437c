/*
 * Checks what the community nodes tell an editor about themselves: their catalog data and the
 * titles their instances show. Entries and Texts hold the expected catalog data by node type, and
 * the theories they feed look the type up with Catalog.Get and compare field by field, with no
 * engine host. The title and summary tests work on node instances instead, so they open an
 * EngineHost before they make scene objects and nodes. ListTitles supplies the pairs of
 * instruction and expected title for the first of these.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.Inventory.UI;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace CommunityNodes.Tests;

/// <summary>
/// A node in these tables has one row in Entries and one in Texts, so a renamed or added node needs
/// both changed. An instruction has a third row in ListTitles, because its instance title is
/// separate from its catalog title.
/// </summary>
public class CatalogTests
{
    /// <summary>
    /// Namespace expected of the nodes declared inside the runtime's own visual scripting
    /// namespace. Moving such a node elsewhere fails its row even if its catalog data stays the
    /// same.
    /// </summary>
    private const string VS = "Tessaline.Runtime.VisualScripting";

    /// <summary>
    /// Columns are node type, title, category path, version, icon type, icon theme, overlay type
    /// and namespace. A null icon means the entry has no image at all, and the theme beside it is
    /// then never compared. A null overlay means an image without one. A null namespace means the
    /// node sits in the global namespace, which is what Type.Namespace returns there.
    /// </summary>
    public static TheoryData<Type, string, string, string, Type?, int, Type?, string?> Entries => new()
    {
        { typeof(ConditionIsSeenByCamera), "Is Seen By Camera", "Cameras/Is Seen By Camera", "1.0.0", typeof(IconCamera), 11, null, null },
        { typeof(isAppleDevice), "is Apple Device", "Device", "1.0.0", null, 0, null, null },
        { typeof(EventInventoryOnEquipSlot), "On Equip Slot", "Inventory/Equipment/On Equip Slot", "1.0.2", typeof(IconEquipment), 10, typeof(IconOverlayPlus), null },
        { typeof(EventOnHotspotOnChange), "On Hotspot Change", "Logic/On Hotspot Change", "1.0.6", typeof(IconHotspot), 11, null, null },
        { typeof(EventTriggerEnterLayer), "On Trigger Enter Layer", "Physics/On Trigger Enter Layer", "1.0.0", typeof(IconLayers), 9, null, null },
        { typeof(EventTriggerExitLayer), "On Trigger Exit Layer", "Physics/On Trigger Exit Layer", "1.0.0", typeof(IconLayers), 9, null, null },
        { typeof(EventOnDestroy), "On Destroy", "Lifecycle/On Destroy", "1.0.0", typeof(IconCancel), 8, null, VS },
        { typeof(RandomNumberGen), "Generate Random Number", "Custom/Random", "1.0.2", typeof(IconDice), 2, null, null },
        { typeof(instructionLayerRaycastScreenCenter), "Layered Raycast to Screen Center", "Physics 3D/Layered Raycast Screen Center", "1.0.0", typeof(IconVector), 9, null, null },
        { typeof(InstructionRaycastCollision), "Raycast Collision", "Physics 3D/Raycast Collision", "1.0.1", typeof(IconCollision), 9, null, null },
        { typeof(InstructionRaycastStartToEnd), "Raycast Start To End", "Physics 3D/Raycast From Start to End point", "2.0.3", typeof(IconCollision), 9, null, null },
        { typeof(InstructionToggleRigidbody), "Toggle Rigidbody 3D", "Physics 3D/Toggle Rigidbody 3D", "1.0.0", typeof(IconPhysics), 11, typeof(IconOverlayTick), null },
        { typeof(LookAtTarget), "Look At Target", "Transforms/Look At Target", "1.0.0", typeof(IconRotation), 11, typeof(IconOverlayArrowUp), null },
        { typeof(InstructionUIChangeImageFillAmount), " Change Image Fill Amount", "UI/Change Image Fill Amount", "2.0.1", typeof(IconUIImage), 2, null, null },
        { typeof(InstructionStoreDistanceBetweenTransforms), "Store Distance Between Transforms", "Variables/Store Distance Between Transforms", "1.0.0", null, 0, null, null },
        { typeof(InstructionVariablesCollectMarkersOptimized), "Collect Markers [Optimized]", "Variables/Collect Markers [Optimized]", "1.0.3", typeof(IconMarker), 14, typeof(IconOverlayBolt), VS },
        { typeof(InstructionVariablesFilterListOptimized), "Filter List [Optimized]", "Variables/Filter List [Optimized]", "1.0.3", typeof(IconFilter), 14, typeof(IconOverlayBolt), VS },
        { typeof(InstructionMoveToRandomMarker), "Move to Random Marker", "Ai/Movement random", "1.0.0", null, 0, null, null },
        { typeof(InstructionCharacterPropertyInteractRadius), "Change Interact Radius", "Characters/Properties/Change Interact Radius", "1.0.0", typeof(IconBust), 11, null, null },
        { typeof(InstructionCharacterInteractionMode), "Set Character Interaction Mode", "Characters/Interaction/Set Character Interaction Mode", "0.1.1", typeof(IconCharacterInteraction), 11, null, VS },
        { typeof(InstructionCharacterNavigationFollowStartMod), "Start Following and Move Backwards", "Characters/Navigation/Start Following and Move Backwards", "0.1.2", typeof(IconCharacterRun), 10, null, VS },
        { typeof(DropItemToTarget), "Drop Item To Target", "Inventory/Bags/Drop Item To Target", "0.0.7", typeof(IconItem), 9, typeof(IconOverlayArrowDown), "Tessaline.Runtime.Inventory" },
        { typeof(InstructionRefreshBagUI), "Refresh Bag", "Inventory/Refresh Bag", "1.0.0", typeof(IconBagSolid), 9, null, "Tessaline.Runtime.Inventory.UI" },
        { typeof(InstructionInventoryClearBag), "Clear Bag", "Inventory/UI/Clear Bag", "0.0.6", typeof(IconLoot), 7, null, "Tessaline.Runtime.Inventory.UI" },
    };

    /// <summary>
    /// Runs once per row of Entries, so a wrong value fails only the row of the node that carries
    /// it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void EachNodeCarriesItsCatalogData(Type type, string title, string category, string version, Type? icon, int theme, Type? overlay, string? space)
    {
        // The lookup goes by type alone; no node is constructed, so a node whose constructor needs
        // scene objects can be checked here too.
        CatalogEntry entry = Catalog.Get(type);
        // The comparison is exact in case and blanks: the image fill node is expected with a
        // leading space in its title, though its category path has none after the slash.
        Assert.Equal(title, entry.Title);
        // The last part of the path need not repeat the title. RandomNumberGen is titled "Generate
        // Random Number" but filed under "Custom/Random".
        Assert.Equal(category, entry.Category);
        // Versions are compared as text, so "1.0" would not match "1.0.0".
        Assert.Equal(version, entry.Version);
        // A new ImageInfo is built for the comparison, so this relies on ImageInfo being equal by
        // its values. For isAppleDevice the icon is null, so the expected image is null; for
        // EventOnDestroy it is IconCancel with theme 8 and no overlay.
        Assert.Equal(icon is null ? null : new ImageInfo(icon, theme, overlay), entry.Image);
        // The namespace comes from reflection on the type, not from the catalog entry.
        Assert.Equal(space, type.Namespace);
    }

    /// <summary>
    /// Columns are node type, description, keyword groups and parameter names. A null description
    /// means the entry has none, while empty arrays mean no keywords or no parameter lines.
    /// Keywords are an array of arrays because a node can carry several groups:
    /// InstructionInventoryClearBag has two, and merging them into one would fail its row.
    /// </summary>
    public static TheoryData<Type, string?, string[][], string[]> Texts => new()
    {
        { typeof(ConditionIsSeenByCamera), null, [["Seen", "Camera", "Angle", "Frustum", "Is", "By", "Camera"]], ["Camera", "Target"] },
        { typeof(isAppleDevice), "Returns true if running on an Apple device: iPhone, iPad or Mac.", [["Apple", "Device", "OS"]], [] },
        { typeof(EventInventoryOnEquipSlot), "Executes after equipping an item from the specified Bag and equipment index", [["Bag", "Inventory", "Item", "Remove", "Wear"]], [] },
        { typeof(EventOnHotspotOnChange), "Executed when its associated Hotspot changes its active state", [["Spot", "Activate", "Deactivate"]], [] },
        { typeof(EventTriggerEnterLayer), null, [["Pass", "Through", "Touch", "Collision", "Collide", "Mask", "Physics", "Belong", "Has"]], ["Layer Mask"] },
        { typeof(EventTriggerExitLayer), null, [["Pass", "Through", "Touch", "Collision", "Collide", "Mask", "Physics", "Belong", "Has"]], ["Layer Mask"] },
        { typeof(EventOnDestroy), null, [["Destroy"]], [] },
        { typeof(RandomNumberGen), "Generates a random integer between two specified values (inclusive) and stores it in a variable",
            [["Random", "Number", "Generate", "Integer", "Range", "Variable", "Math", "Value"]], [] },
        { typeof(instructionLayerRaycastScreenCenter), null, [["Ray", "Raycast", "Store", "Position"]], ["Layer Mask", "Position"] },
        { typeof(InstructionRaycastCollision), null, [["Ray", "Raycast", "Store", "Collision"]],
            ["Origin Transform", "Local Direction", "Distance", "Layer Mask", "Store Collision", "Store No Collision"] },
        { typeof(InstructionRaycastStartToEnd), null, [["Ray", "Raycast", "Collision"]], ["Distance Offset", "Collision Point Z Offset"] },
        { typeof(InstructionToggleRigidbody), null,
            [["Toggle", "Enable", "Disable", "Rigidbody", "Physics", "Component", "Kinematic", "Collision", "Collide", "On", "Off"]], ["RigidBody", "Is Kinematic", "Enable"] },
        { typeof(LookAtTarget), "Rotate the Source to face a Target", [["Rotate", "Rotation", "Look"]], [] },
        { typeof(InstructionUIChangeImageFillAmount), "Only for image components of type FILLED", [["Image", "Fill", "Amount", "Change"]], ["Image", "Value"] },
        { typeof(InstructionStoreDistanceBetweenTransforms), "Stores the distance between two Transform objects in a named variable",
            [["Distance", "Transform", "Variable", "Store"]], ["Transform A", "Transform B", "Variable Name"] },
        { typeof(InstructionVariablesCollectMarkersOptimized), "Optimized version of the default 'Collect Markers' instruction", [], [] },
        { typeof(InstructionVariablesFilterListOptimized), "Optimized version of the default 'Filter List' instruction",
            [["Remove", "Pick", "Select", "Array", "List", "Variables"]], ["List Variable", "Filter"] },
        { typeof(InstructionMoveToRandomMarker), "Moves a character to a random marker from a local list, waits, and then completes", [], [] },
        { typeof(InstructionCharacterPropertyInteractRadius), "Changes the Character's Interact radius over time", [["Diameter", "Space", "Fat", "Thin"]],
            ["Radius", "Duration", "Easing", "Wait to Complete"] },
        { typeof(InstructionCharacterInteractionMode), null, [["Character", "Button", "Pick", "Do", "Use", "Pull", "Press", "Push", "Talk"]], ["Character", "InteractionMode"] },
        { typeof(InstructionCharacterNavigationFollowStartMod), null,
            [["Lead", "Pursue", "Chase", "Walk", "Run", "Position", "Location", "Destination", "Retreat", "Backwards"]], ["Target", "Min Distance", "Max Distance", "Backward Speed"] },
        { typeof(DropItemToTarget), "Drop Selected Item from bag to Target", [["Location", "Position", "Drop", "Item", "Inventory"]], [] },
        { typeof(InstructionRefreshBagUI), null, [["Cell", "Inventory", "Bag", "Refresh", "UI"]], ["Object"] },
        { typeof(InstructionInventoryClearBag), null, [["Item", "Inventory", "Content", "Bag"], ["Clear", "Empty", "Destroy", "Delete", "Remove"]], ["Bag"] },
    };

    /// <summary>
    /// Covers the texts that Entries leaves out. The parameter lines are checked by name only here;
    /// the few descriptions that matter have their own test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void EachNodeCarriesItsDescriptionKeywordsAndParameterLines(Type type, string? description, string[][] keywords, string[] parameters)
    {
        CatalogEntry entry = Catalog.Get(type);
        // Null and the empty string differ here, so a node without a description has to report
        // null.
        Assert.Equal(description, entry.Description);
        // Groups and the words inside them are compared in order, duplicates included.
        // ConditionIsSeenByCamera lists "Camera" twice in its group, and dropping the second one
        // would fail.
        Assert.Equal(keywords, entry.Keywords);
        // The names are compared in sequence, so reordering the parameter lines of a node breaks
        // its row even when the set of names is unchanged.
        Assert.Equal(parameters, entry.Parameters.Select(p => p.Name));
    }

    /// <summary>
    /// The dependency is compared as a pair, so the module id and the version must both match. The
    /// two nodes ask for different versions, 2.8.14 and 2.8.16, and so need a row each.
    /// </summary>
    [Theory]
    [InlineData(typeof(EventInventoryOnEquipSlot), "2.8.14")]
    [InlineData(typeof(InstructionInventoryClearBag), "2.8.16")]
    public void TheInventoryNodesNameTheModuleTheyDependOn(Type type, string version) =>
        Assert.Equal(("inventory", version), Catalog.Get(type).Dependency);

    /// <summary>
    /// Texts compares parameter names only, so this test pins the descriptions of three parameter
    /// lines on two nodes.
    /// </summary>
    [Fact]
    public void TheParameterLinesThatSayMoreKeepTheirWords()
    {
        // Single also proves that there is exactly one parameter line, as it throws for none or
        // several.
        Assert.Equal("A bitmask of Layer values", Catalog.Get(typeof(EventTriggerEnterLayer)).Parameters.Single().Description);
        var startToEnd = Catalog.Get(typeof(InstructionRaycastStartToEnd)).Parameters;
        // The order follows the names in Texts: "Distance Offset" first, then "Collision Point Z
        // Offset".
        Assert.Equal(["The offset of the distance.", "The offset of the stored point along the direction."], startToEnd.Select(p => p.Description));
    }

    /// <summary>
    /// Pairs an instruction with the title its instance must show. The list creates scene objects,
    /// so call it only while an EngineHost is open. As a method it builds them inside the calling
    /// test, whereas a static theory table would be built outside that test's host.
    /// </summary>
    private static List<(Instruction Node, string Title)> ListTitles()
    {
        {
            // The names of these two objects appear in the expected titles, as in "Store distance
            // between A and B in gap", so renaming them means editing those texts.
            var a = new SceneObject("A");
            var b = new SceneObject("B");
            // Titles show the values given to the constructor: a wait of 2f reads "wait 2s", and
            // adding 1 reads "+ 1". Nodes built without arguments show their defaults, such as the
            // 10 units of the marker collector. Where a getter's own wording is not under test,
            // the expected text is interpolated from an equal getter, so a change in that wording
            // does not fail here.
            return new()
            {
                (new RandomNumberGen(GetDecimalInteger.Create(3), GetDecimalInteger.Create(9), new PropertySetNumber()), "Store random number between 3 and 9"),
                (new instructionLayerRaycastScreenCenter(), "Instruction Layer Raycast Screen Center"),
                (new InstructionRaycastCollision(GetGameObjectInstance.Create(a), InstructionRaycastCollision.LocalDirection.Down, GetDecimalConstant.Create(50),
                    Physics.AllLayers, new PropertySetGameObject(), new PropertySetVector3()), "Raycast Collision From A pointing Down"),
                (new InstructionRaycastStartToEnd(GetPositionVector3.Create(Vector3.zero), GetPositionSelf.Create(), GetDecimalConstant.Create(0),
                    GetDecimalConstant.Create(0), Physics.AllLayers, new PropertySetGameObject(), new PropertySetVector3()),
                    $"Raycast Collision From {GetPositionVector3.Create(Vector3.zero)} to {GetPositionSelf.Create()}"),
                (new InstructionToggleRigidbody(null, GetBoolValue.Create(false), GetBoolValue.Create(true)), $"Toggle Rigidbody to {GetBoolValue.Create(true)}"),
                (new LookAtTarget(), "Look At Target"),
                (new InstructionUIChangeImageFillAmount(GetGameObjectInstance.Create(a), GetDecimalConstant.Create(0.5), new Transition()), "Change A Fill Amount to 0.5"),
                (new InstructionStoreDistanceBetweenTransforms(GetGameObjectInstance.Create(a), GetGameObjectInstance.Create(b), "gap", null),
                    "Store distance between A and B in gap"),
                (new InstructionVariablesCollectMarkersOptimized(), $"Collect Markers within {GetPositionCharacter.Create()} 10 units"),
                (new InstructionVariablesFilterListOptimized(new CollectorListVariable(GetGameObjectInstance.Create(a)), CheckMode.And, new ConditionList()),
                    "Filter Local List A"),
                (new InstructionMoveToRandomMarker(new CollectorListVariable(), GetGameObjectInstance.Create(a), 2f), "Move A to random marker and wait 2s"),
                (new InstructionCharacterPropertyInteractRadius(GetGameObjectInstance.Create(a), new ChangeDecimal(ChangeOperation.Add, 1), new Transition()),
                    "Interact Radius A + 1"),
                (new InstructionCharacterInteractionMode(GetGameObjectInstance.Create(a), GetDecimalConstant.Create(3), InteractionMode.CameraCenter),
                    "Change Interaction Mode on A to CameraCenter with radius 3"),
                (new InstructionCharacterNavigationFollowStartMod(GetGameObjectInstance.Create(a), GetGameObjectInstance.Create(b)), "A Follow B"),
                (new DropItemToTarget(GetGameObjectInstance.Create(a), GetGameObjectInstance.Create(b)), "Drop from A to this B"),
                (new InstructionRefreshBagUI(GetGameObjectInstance.Create(b)), "Refresh Bag UI of B"),
                (new InstructionInventoryClearBag(), "Clears items from Player"),
            };
        }
    }

    /// <summary>
    /// Compares the titles of configured instances, which can differ from the catalog:
    /// instructionLayerRaycastScreenCenter shows its type name split into words, not "Layered
    /// Raycast to Screen Center".
    /// </summary>
    [Fact]
    public void ListTitlesShowTheirFields()
    {
        // Opened before ListTitles runs and kept until the test ends, because titles are read from
        // getters that point at its scene objects.
        using var host = new EngineHost(new EngineOptions());
        List<(Instruction Node, string Title)> table = ListTitles();
        // Both sequences come from the same list in the same order, so the index of a mismatch is
        // the index of the row in ListTitles.
        Assert.Equal(table.Select(row => row.Title), table.Select(row => row.Node.Title));
    }

    /// <summary>
    /// Conditions are kept out of ListTitles because its rows hold Instruction nodes.
    /// </summary>
    [Fact]
    public void ConditionSummariesShowTheirFields()
    {
        using var host = new EngineHost(new EngineOptions());
        // The camera getter stands for the main camera although the scene has none; only its text
        // is needed, as the condition is never checked.
        var seen = new ConditionIsSeenByCamera(GetGameObjectCameraMain.Create(), GetGameObjectInstance.Create(new SceneObject("Beacon")));
        // The camera part is taken from an equal getter, so this pins the words around the two
        // fields and the target's name, not the getter's wording.
        Assert.Equal("Is Beacon Seen by " + GetGameObjectCameraMain.Create(), seen.Summary);
        // Title carries a leading "If", which the Summary read above does not have.
        Assert.Equal("If Is Apple Device", new isAppleDevice().Title);
    }
}
