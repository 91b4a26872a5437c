/*
 * Pins the catalog entry of each touch value: title, category path, description, icon and
 * keywords. Entries builds the expected rows, mostly through two local functions that assemble the
 * repeated texts from a title and a group, with the zoom and touch position rows written out
 * whole. The one theory then looks each type up in the catalog and compares the fields exactly. It
 * also checks that the type can be serialized and created without arguments, which other tests
 * here rely on when they use Activator.
 */
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Catalog;

public class CatalogEntryTests
{
    /// <summary>
    /// Starts with a space because it is appended straight to an action name or title.
    /// </summary>
    private const string Orbit = " commonly used to orbit the camera around the main character";
    /// <summary>
    /// Starts with a comma because it continues the orbit sentence. The texts are compared
    /// character for character, so the wording here has to match the product's attribute exactly.
    /// </summary>
    private const string Safe = ", This touch ignore the half-left width and half-height bottom of the screen.";

    /// <summary>
    /// The columns follow the parameter order of the theory below; four of them are strings, so
    /// swapping two would still compile.
    /// </summary>
    public static TheoryData<Type, string, string, string, Type, string[]> Entries()
    {
        var data = new TheoryData<Type, string, string, string, Type, string[]>();
        // The title ends the category path, but the description opens with the action name, which
        // lacks the inversion suffix. The Invert X full touch row gets the category "Mobile
        // Controller/Camera/Full Touch/Full Touch For Mobile (Invert X)" and a description
        // starting "Full Touch For Mobile commonly used".
        void Region(Type type, string title, string group, string action, string[] keywords, string extra = "") =>
            data.Add(type, title, "Mobile Controller/Camera/" + group + "/" + title, action + Orbit + extra, typeof(IconRotation), keywords);
        // Shared between rows; the keyword order counts, because the arrays are compared element
        // by element.
        string[] orbit = ["Orbit", "Touchscreen"], move = ["Move", "Touchscreen"];

        Region(typeof(InputValueVector2FullTouchMobileController), "Full Touch For Mobile", "Full Touch", "Full Touch For Mobile", orbit);
        Region(typeof(InputValueVector2FullTouchMobileControllerX), "Full Touch For Mobile (Invert X)", "Full Touch", "Full Touch For Mobile", orbit);
        Region(typeof(InputValueVector2FullTouchMobileControllerY), "Full Touch For Mobile (Invert Y)", "Full Touch", "Full Touch For Mobile", orbit);
        Region(typeof(InputValueVector2FullTouchMobileControllerYZ), "Full Touch For Mobile (Invert X and Y)", "Full Touch", "Full Touch For Mobile", orbit);
        Region(typeof(InputValueVector2HalfLeftMobileController), "Half-Left Touch For Mobile", "Half-Left", "Half-Left Touch For Mobile", orbit);
        Region(typeof(InputValueVector2HalfLeftMobileControllerX), "Half-Left Touch For Mobile (Invert X)", "Half-Left", "Half-Left Touch For Mobile", orbit);
        Region(typeof(InputValueVector2HalfLeftMobileControllerY), "Half-Left Touch For Mobile (Invert Y)", "Half-Left", "Half-Left Touch For Mobile", orbit);
        Region(typeof(InputValueVector2HalfLeftMobileControllerXY), "Half-Left Touch For Mobile (Invert X and Y)", "Half-Left", "Half-Left Touch For Mobile", orbit);
        // The half-right rows take the Move keywords while their description keeps the orbit
        // sentence, so keywords cannot be derived from the description.
        Region(typeof(InputValueVector2HalfRightMobileController), "Half-Right Touch For Mobile", "Half-Right", "Half-Right Touch For Mobile", move);
        Region(typeof(InputValueVector2HalfRightMobileControllerX), "Half-Right Touch For Mobile (Invert X)", "Half-Right", "Half-Right Touch For Mobile", move);
        Region(typeof(InputValueVector2HalfRightMobileControllerY), "Half-Right Touch For Mobile (Invert Y)", "Half-Right", "Half-Right Touch For Mobile", move);
        Region(typeof(InputValueVector2HalfRightMobileControllerXY), "Half-Right Touch For Mobile (Invert X and Y)", "Half-Right", "Half-Right Touch For Mobile", move);
        Region(typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileController), "Safe Touch For Mobile", "Safe Touch", "Safe Touch For Mobile", orbit, Safe);
        Region(typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX), "Safe Touch For Mobile (Invert X)", "Safe Touch", "Safe Touch For Mobile", orbit, Safe);
        Region(typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY), "Safe Touch For Mobile (Invert Y)", "Safe Touch", "Safe Touch For Mobile", orbit, Safe);
        Region(typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY), "Safe Touch For Mobile (Invert X and Y)", "Safe Touch", "Safe Touch For Mobile", orbit, Safe);

        // Differs from Region in two ways: the path has an extra "With Player (NEW)" level, and
        // the title itself opens the description, so "(With Player)" appears there too.
        void Player(Type type, string title, string group, string[] keywords, string extra = "") =>
            data.Add(type, title, "Mobile Controller/Camera/With Player (NEW)/" + group + "/" + title, title + Orbit + extra, typeof(IconRotation), keywords);
        Player(typeof(InputValueVector2FullTouchWithPlayerMobileController), "Full Touch For Mobile (With Player)", "Full Touch", orbit);
        Player(typeof(InputValueVector2HalfLeftWithPlayerMobileController), "Half-Left Touch For Mobile (With Player)", "Half-Left", orbit);
        Player(typeof(InputValueVector2HalfRightWithPlayerMobileController), "Half-Right Touch For Mobile (With Player)", "Half-Right", move);
        Player(typeof(InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController), "Safe Touch For Mobile (With Player)", "Safe Touch", orbit, Safe);

        // Written out because its description does not use the orbit sentence and its icon is
        // IconZoom instead of IconRotation.
        data.Add(typeof(InputValueVector2ZoomMobileController), "Zoom For Mobile (With Player)",
            "Mobile Controller/Camera/With Player (NEW)/Zoom Touch (NEW)/Zoom For Mobile (With Player)",
            "Zoom For Mobile (With Player) commonly used to zoom the camera.", typeof(IconZoom), ["Zoom", "Touchscreen"]);
        // Sits under Inventory instead of Camera, and its description does not mention the action
        // name at all.
        data.Add(typeof(InputValueVector2TouchPosition), "Touch Position", "Mobile Controller/Inventory/Tooltips/Touch Position",
            "This is only for inventory ui bag tooltips input.", typeof(IconCursor), ["Touch", "Location", "Move", "Pan"]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_value_carries_its_own_catalog_texts(Type type, string title, string category, string description, Type icon, string[] keywords)
    {
        // The qualified name is needed: inside this namespace the bare word Catalog means the
        // namespace TouchControls.Tests.Catalog, not the class.
        var entry = Tessaline.Runtime.Common.Catalog.Get(type);

        Assert.Equal(title, entry.Title);
        Assert.Equal(category, entry.Category);
        Assert.Equal(description, entry.Description);
        // The icon type varies by row, while the other two image arguments are the same for all of
        // them.
        Assert.Equal(new ImageInfo(icon, 11, null), entry.Image);
        // Keywords holds groups, and Single demands exactly one, so splitting the words over two
        // groups fails even if the words are right.
        Assert.Equal(keywords, Assert.Single(entry.Keywords));
        Assert.True(typeof(TInputValueVector2).IsAssignableFrom(type));
        // With false, a base class carrying the attribute does not count; the type itself must
        // have it.
        Assert.True(type.IsDefined(typeof(SerializableAttribute), false));
        // Finds a public parameterless constructor and nothing else, the kind
        // Activator.CreateInstance(type) needs.
        Assert.NotNull(type.GetConstructor(Type.EmptyTypes));
    }
}
