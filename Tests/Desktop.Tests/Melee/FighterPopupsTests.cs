/*
 * Checks that FighterPopups holds as many fighters as there are characters after repeated scene
 * loads, and that it answers null for a guard who has met no blow.
 */
using Desktop.Scenes.Arena;
using Engine;
using Tessaline.Runtime.Characters;

namespace Desktop.Tests.Melee;

public class FighterPopupsTests
{
    [Fact]
    public void Reloading_the_scene_keeps_only_the_fighters_of_the_characters_that_exist()
    {
        using var demo = new DemoHost("Scenes/Arena.json");
        // One instance outlives all three loads, so fighters of destroyed characters would pile up
        // in it unless they are dropped.
        var popups = new FighterPopups();
        var characters = new List<Character>();

        for (int load = 0; load < 3; load++)
        {
            if (load > 0) Engine.Scenes.Load("Scenes/Arena.json");
            demo.Step();
            Engine.Scenes.FindAll(true, characters);
            foreach (Character character in characters) popups.Showing(character);
            // Must come before the count is compared, since earlier passes entered characters that
            // the reload has replaced.
            popups.ForgetDestroyed();

            Assert.Equal(characters.Count, popups.Count);
            characters.Clear();
        }
    }

    [Fact]
    public void No_popup_shows_before_the_fighter_meets_a_blow()
    {
        using var demo = new DemoHost("Scenes/Arena.json");
        var popups = new FighterPopups();
        Character guard = DemoHost.Single<Character>("Guard");

        Assert.Null(popups.Showing(guard));
    }
}
