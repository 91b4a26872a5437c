/*
 * Pins what the traversal nodes show in an editor: catalog data looked up by type, icon classes
 * built by reflection, and titles composed from a node's arguments. The three tests share no
 * state. Entries spells out the expected catalog as literals, so a change to a listed node's
 * texts, icon, keywords or version has to be made here as well. The title test needs a
 * TraversalWorld because it creates scene objects, while the other two work on types alone.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class CatalogTests
{
    /// <summary>
    /// Keywords are written joined by a bar, in the order the catalog returns them, since the test
    /// joins the catalog's words the same way before comparing. A is shared by many rows, so a node
    /// whose keywords change alone needs its own text.
    /// </summary>
    private const string A = "Vault|Climb|Pass|Mantle|Step|Jump";
    /// <summary>
    /// Serves the two Motion Action State rows.
    /// </summary>
    private const string B = "Peek|Aim|Look";

    // type, title, category, description, icon, theme, overlay, keywords, versioned
    public static TheoryData<Type, string, string, string, Type, int, Type?, string, bool> Entries => new()
    {
        { typeof(InstructionTraversalRunTraverseLink), "Traverse Link", "Traversal/Traverse Link", "Makes a Character traverse a specific Traverse Link", typeof(IconTraverseLink), 9, null, A, true },
        { typeof(InstructionTraversalRunTraverseLinkBiDirection), "Traverse Link (Bi-Direction)", "Traversal/Traverse Link (Bi-Direction)", "Makes a Character traverse one of two Traverse Link based on their direction", typeof(IconTraverseLink), 9, null, A, true },
        { typeof(InstructionTraversalEnterTraverseInteractive), "Enter Traverse Interactive", "Traversal/Enter Traverse Interactive", "Makes a Character start a Traverse Interactive element", typeof(IconTraverseInteractive), 9, typeof(IconOverlayTick), A, true },
        { typeof(InstructionTraversalExitTraverseInteractive), "Exit Traverse Interactive", "Traversal/Exit Traverse Interactive", "Makes a Character exit its current Traverse Interactive element", typeof(IconTraverseInteractive), 9, typeof(IconOverlayCross), A, true },
        { typeof(InstructionTraversalTryConnectDirection), "Try Traverse to Direction", "Traversal/Connections/Try Traverse to Direction", "Attempts to switch from its current Interactive to another based on the direction in screen space", typeof(IconTraverseInteractive), 9, typeof(IconOverlayArrowRight), A, true },
        { typeof(InstructionTraversalTryConnectTo), "Try Traverse to Connection", "Traversal/Connections/Try Traverse to Connection", "Attempts to switch from a Character's current Traverse to another one in its Connection list", typeof(IconTraverseInteractive), 9, typeof(IconOverlayDot), A, true },
        { typeof(InstructionTraversalInteractiveAutoConnection), "Traverse Interactive Auto-Connection", "Traversal/Connections/Traverse Interactive Auto-Connection", "Automatically generates a list of Connections based on the specified filter", typeof(IconTraverseInteractive), 11, typeof(IconOverlayPlus), "Connect", true },
        { typeof(InstructionTraversalInteractiveConnectionAdd), "Traverse Interactive add Connection", "Traversal/Connections/Traverse Interactive add Connection", "Adds a Traverse to a Traverse Interactive Connection list", typeof(IconTraverseInteractive), 11, typeof(IconOverlayPlus), "Connect", true },
        { typeof(InstructionTraversalInteractiveConnectionRemove), "Traverse Interactive remove Connection", "Traversal/Connections/Traverse Interactive remove Connection", "Removes a Traverse from a Traverse Interactive Connection list", typeof(IconTraverseInteractive), 11, typeof(IconOverlayMinus), "Connect", true },
        { typeof(InstructionTraversalInteractiveConnectionsClear), "Traverse Interactive clear Connections", "Traversal/Connections/Traverse Interactive clear Connections", "Clears all connections from a Traverse Interactive", typeof(IconTraverseInteractive), 11, typeof(IconOverlayMinus), "Connect", true },
        { typeof(InstructionTraversalMotionActionJump), "Try Motion Jump", "Traversal/Actions/Try Motion Jump", "Tells a Character to do a Motion Jump on its current Traverse object", typeof(IconTraverseAction), 10, typeof(IconOverlayArrowUp), "Jump", true },
        { typeof(InstructionTraversalMotionActionRun), "Try Motion Action", "Traversal/Actions/Try Motion Action", "Tells a Character to do a Motion Action on its current Traverse object", typeof(IconTraverseAction), 10, typeof(IconOverlayBolt), A, true },
        { typeof(InstructionTraversalMotionActionStateEnter), "Try Motion Action State Enter", "Traversal/Actions/Try Motion Action State Enter", "Tells a character to start a Motion Action State on its current Traverse object", typeof(IconTraverseAction), 10, typeof(IconOverlayTick), B, true },
        { typeof(InstructionTraversalMotionActionStateExit), "Try Motion Action State Exit", "Traversal/Actions/Try Motion Action State Exit", "Tells a character to exit the current Motion State (if any)", typeof(IconTraverseAction), 10, typeof(IconOverlayCross), B, true },
        { typeof(InstructionTraversalTryCancelTraverse), "Try Cancel Traverse", "Traversal/Actions/Try Cancel Traverse", "Tries to cancel a Character currently traversing an Obstacle", typeof(IconTraverseAction), 10, typeof(IconOverlayCross), "Stop|Exit", true },
        { typeof(InstructionTraversalRopeThrow), "Throw Rope", "Traversal/Rope/Throw Rope", "Starts the rope throw animation on a Character", typeof(IconTraverseRope), 11, typeof(IconOverlayArrowRight), "Grapple|Hook", true },
        { typeof(InstructionTraversalRopeCancel), "Cancel Rope", "Traversal/Rope/Cancel Rope", "Cancels a Rope component being thrown", typeof(IconTraverseRope), 11, typeof(IconOverlayCross), "Grapple|Hook|Reel|Stop", true },
        { typeof(ConditionTraversalTraversing), "Is Character Traversing", "Traversal/Is Character Traversing", "Returns true the chosen Character is currently traversing an obstacle", typeof(IconTraverseLink), 9, null, "Obstacle|Vault|Jump|Climb|Cover", false },
        { typeof(EventTraversalTraverseInteractiveEnter), "On Traverse Interactive Enter", "Traversal/On Traverse Interactive Enter", "Executes when the specified Character enters a Traverse Interactive (or any)", typeof(IconTraverseInteractive), 2, typeof(IconOverlayArrowLeft), "", false },
        { typeof(EventTraversalTraverseInteractiveExit), "On Traverse Interactive Exit", "Traversal/On Traverse Interactive Exit", "Executes when the specified Character exits a Traverse Interactive (or any)", typeof(IconTraverseInteractive), 2, typeof(IconOverlayArrowRight), "", false },
        { typeof(GetGameObjectTraverseCurrent), "Current Character Traverse", "Traverse/Current Character Traverse", "The Traverse component the Character is currently grabbed onto", typeof(IconCharacterRun), 9, null, "", false },
    };

    /// <summary>
    /// A new node needs a row of its own, since the test looks up what the table lists.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_node_carries_its_catalog_data(Type type, string title, string category, string description,
        Type icon, int theme, Type? overlay, string keywords, bool versioned)
    {
        CatalogEntry entry = Catalog.Get(type);

        // The three texts are compared as one tuple, so a failure shows them side by side.
        Assert.Equal((title, category, description), (entry.Title, entry.Category, entry.Description));
        // A new ImageInfo is compared with the stored one, so the match is by value: icon, theme
        // number and overlay must agree, and null stands for no overlay.
        Assert.Equal(new ImageInfo(icon, theme, overlay), entry.Image);
        // Keywords holds groups of words. They are flattened before joining, so Stop and Exit give
        // the same text from one group or from two, but another order fails. A node without
        // keywords gives an empty text, as the event rows expect.
        Assert.Equal(keywords, string.Join("|", entry.Keywords.SelectMany(k => k)));
        // A row without a version expects null, not an empty text. The versioned rows are the
        // instructions, and the one number here holds for them all, so raising the version of a
        // single node fails its row.
        Assert.Equal(versioned ? "0.1.1" : null, entry.Version);
    }

    [Theory]
    [InlineData(typeof(IconTraverseAction))]
    [InlineData(typeof(IconTraverseInteractive))]
    [InlineData(typeof(IconTraverseLink))]
    [InlineData(typeof(IconTraverseRope))]
    [InlineData(typeof(IconSequencerMotionWarp))]
    [InlineData(typeof(IconTraverseLinkPointToPoint))]
    [InlineData(typeof(IconTraverseLinkSlideOnSurface))]
    [InlineData(typeof(IconTraverseLinkWarpToTarget))]
    public void Every_icon_is_a_64_pixel_square_made_from_a_theme_or_a_colour(Type icon)
    {
        // The constructor is found by its arguments at run time, so each icon needs a public one
        // taking a theme and an overlay and another taking a colour and an overlay. If one is
        // missing, CreateInstance throws; the compiler gives no warning.
        var themed = (TIcon)Activator.CreateInstance(icon, ColorTheme.Type.Green, new IconOverlayTick(ColorTheme.Type.Green))!;
        // The null overlay fits any reference-type parameter, so the colour decides which
        // constructor is taken.
        var coloured = (TIcon)Activator.CreateInstance(icon, Color.white, null)!;

        // 64 × 64 pixels with 4 values each come to 16384.
        Assert.Equal(64 * 64 * 4, themed.Image.Length);
        Assert.Equal(64 * 64 * 4, coloured.Image.Length);
        // Shows that the overlay passed in is kept; the coloured icon was given none.
        Assert.NotNull(themed.Overlay);
    }

    [Fact]
    public void Editor_titles_name_their_getters_and_fields()
    {
        using var world = new TraversalWorld();
        // A getter made from a scene object shows the object's name, so Hero, Ladder and Cable in
        // the titles tell which argument went where.
        PropertyGetGameObject hero = GetGameObjectInstance.Create(new SceneObject("Hero"));
        PropertyGetGameObject ladder = GetGameObjectInstance.Create(new SceneObject("Ladder"));
        PropertyGetGameObject cable = GetGameObjectInstance.Create(new SceneObject("Cable"));

        // The last argument adds the words "and wait"; the next case passes false and they are
        // gone.
        Assert.Equal("Traverse Cable with Hero and wait", new InstructionTraversalRunTraverseLink(hero, cable, true).Title);
        Assert.Equal("Traverse Cable with Player", new InstructionTraversalRunTraverseLink(GetGameObjectPlayer.Create(), cable, false).Title);
        // Cable, the fourth argument, is named first; the chosen axis does not show in the title.
        Assert.Equal("Traverse Cable / Ladder with Hero",
            new InstructionTraversalRunTraverseLinkBiDirection(hero, ladder, InstructionTraversalRunTraverseLinkBiDirection.Direction.Z, cable, ladder, false).Title);
        Assert.Equal("Enter Ladder with Hero and wait", new InstructionTraversalEnterTraverseInteractive(hero, ladder, true).Title);
        // Without arguments the node speaks of the Player and of its current interactive; given a
        // comparison, as in the next case, it names that object instead.
        Assert.Equal("Exit Player current Traverse Interactive", new InstructionTraversalExitTraverseInteractive().Title);
        Assert.Equal("Exit Hero Ladder", new InstructionTraversalExitTraverseInteractive(hero, new CompareGameObjectOrAny(ladder)).Title);
        Assert.Equal("Try switch Traverse connection on Player", new InstructionTraversalTryConnectDirection().Title);
        Assert.Equal("Try Connect on Hero to Cable", new InstructionTraversalTryConnectTo(hero, cable, false).Title);
        // The number and the condition list are left out of the title.
        Assert.Equal("Generate connections for Ladder", new InstructionTraversalInteractiveAutoConnection(ladder, GetDecimalConstant.Create(-1), new ConditionList()).Title);
        // The owner of the list is the first argument here and in the next case, but removal turns
        // the order round in its title: Remove Cable from Ladder.
        Assert.Equal("Connect Ladder to Cable", new InstructionTraversalInteractiveConnectionAdd(ladder, cable, GetDecimalConstant.Create(3)).Title);
        Assert.Equal("Remove Cable from Ladder", new InstructionTraversalInteractiveConnectionRemove(ladder, cable).Title);
        Assert.Equal("Clear connections from Ladder", new InstructionTraversalInteractiveConnectionsClear(ladder).Title);
        Assert.Equal("Traverse Jump on Hero", new InstructionTraversalMotionActionJump(hero).Title);
        // The id is the one a node made without arguments starts with, so changing that default
        // breaks this line.
        Assert.Equal("Action my-action-id on Player", new InstructionTraversalMotionActionRun().Title);
        // The id comes before the character among the arguments, while the Traverse and Enter
        // nodes take the character first.
        Assert.Equal("Motion Action State enter brace on Hero", new InstructionTraversalMotionActionStateEnter(GetStringString.Create("brace"), hero).Title);
        Assert.Equal("Motion Action State exit on Hero", new InstructionTraversalMotionActionStateExit(hero).Title);
        Assert.Equal("Try Cancel Traverse of Hero", new InstructionTraversalTryCancelTraverse(hero).Title);
        Assert.Equal("Throw Rope on Player", new InstructionTraversalRopeThrow().Title);
        // Reel is the mode of a node made without arguments. The mode supplies the verb, so Stop
        // changes the title's first word.
        Assert.Equal("Reel Rope Player", new InstructionTraversalRopeCancel().Title);
        Assert.Equal("Stop Rope Hero", new InstructionTraversalRopeCancel(hero, InstructionTraversalRopeCancel.CancelMode.Stop).Title);
        // Sign is true unless set, which gives If, and false gives Not. A comparison that was not
        // given reads Any.
        Assert.Equal("If is Player traversing Any", new ConditionTraversalTraversing().Title);
        Assert.Equal("Not is Hero traversing Cable", new ConditionTraversalTraversing(hero, new CompareGameObjectOrAny(cable)) { Sign = false }.Title);
        // For a getter the text comes from ToString and not from Title, and it puts the inner
        // getter's name first.
        Assert.Equal("Hero Current Traverse", GetGameObjectTraverseCurrent.Create(hero).ToString());
    }
}
