/*
 * Checks the localization conditions, instruction, getters and event of the visual scripting nodes
 * against the tables that LocalizedWorld writes. Each test boots its own world, which starts in
 * "es", and then changes the static LocalizationSettings.SelectedLocale through
 * LocalizedWorld.Select or the instruction under test. The world has to exist before a node is
 * run, since the locales come from its content. The event tests build their triggers with Watch,
 * whose Note instruction writes down who fired and in which locale.
 */
using Engine;
using Engine.Localization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Localization;
using Tessaline.Runtime.VisualScripting;

namespace Localization.Tests;

public class LocalizationNodeTests
{
    private static PropertyGetString Text(string value) => GetStringString.Create(value);

    [Theory]
    [InlineData("es", "es", true)]
    [InlineData("es", "ES", true)]
    [InlineData("es", "Spanish (es)", false)]
    [InlineData("es", "en", false)]
    [InlineData(null, "es", false)]
    [InlineData(null, "", false)]
    public void Compare_lower_cases_both_sides_and_is_false_with_nothing_selected(string? selected, string value, bool expected)
    {
        using var world = new LocalizedWorld();
        // Replaces the startup "es". A null code clears the selection, so the last two cases show
        // that not even an empty value equals "no locale".
        LocalizedWorld.Select(selected);
        Assert.Equal(expected, new ConditionLocalizationCurrentLocale(Text(value)).Check(new Args()));
    }

    [Theory]
    [InlineData("vi", true)]
    [InlineData("VI", true)]
    [InlineData("fr", false)]
    [InlineData("Vietnamese (vi)", false)]
    public void Has_looks_for_the_lower_cased_code(string value, bool expected)
    {
        using var world = new LocalizedWorld();
        // With nothing selected, a true result can only come from the list of available locales,
        // not from the current one.
        LocalizedWorld.Select(null);
        Assert.Equal(expected, new ConditionLocalizationHasLocale(Text(value)).Check(new Args()));
    }

    [Theory]
    // The code goes on unchanged; the stand-in's lookup ignores case, so "ES" still finds es.
    [InlineData("ES", "es")]
    [InlineData("vi", "vi")]
    [InlineData("fr", null)]
    public void Change_selects_the_locale_found_or_none(string value, string? selected)
    {
        using var world = new LocalizedWorld();
        var task = new InstructionList(new InstructionLocalizationChangeLocale(Text(value))).Run(new Args());
        // The list must finish within Run itself: the lines below read the new locale without
        // awaiting anything.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(selected, LocalizationSettings.SelectedLocale?.Identifier.Code);
        // With no locale selected, as after "fr", the getter answers with empty text rather than
        // null.
        Assert.Equal(selected ?? "", new PropertyGetStringLocalizationCurrentLocale().Get(new Args()));
    }

    [Fact]
    public void Getters_answer_from_the_tables_for_the_selected_locale_and_yield_the_template_itself()
    {
        using var world = new LocalizedWorld();
        var hello = new PropertyGetStringLocalizationText(new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("hello")));
        var flag = new PropertyGetSpriteLocalizationGameObject(new LocalizedSceneObject { Table = TableReference.ByName("Flags"), Entry = TableEntryReference.ById(1) });

        // Nothing has been selected yet, so "Hola" comes from the startup locale "es".
        Assert.Equal("Hola", hello.Get(new Args()));
        Assert.Equal("Hola", hello.Get((SceneObject?)null));
        var template = flag.Get(new Args());
        Assert.Equal("Spain", template!.Name);
        Assert.Same(template, flag.Get((SceneObject?)null));
        // A template lives outside the loaded scenes: nothing was instantiated.
        var found = new List<Transform>();
        Scenes.FindAll(true, found);
        Assert.Empty(found);

        LocalizedWorld.Select("vi");
        Assert.Equal("Xin chào", hello.Get(new Args()));
        // The Flags table has content for "es" only, so in "vi" the getter yields null. The next
        // line holds that such a gap logs no warning or error.
        Assert.Null(flag.Get(new Args()));
        Assert.Empty(LocalizedWorld.Problems);
    }

    [Fact]
    public void The_event_fires_while_enabled_and_a_change_made_while_disabled_is_never_replayed()
    {
        using var world = new LocalizedWorld();
        var fired = new List<string>();
        var owner = new SceneObject("Owner");
        var trigger = Watch(owner, fired);

        LocalizedWorld.Select("en");
        trigger.Enabled = false;
        LocalizedWorld.Select("vi");
        trigger.Enabled = true;
        // Enabling the trigger again adds nothing: "vi" was selected while it was off and is not
        // made up for.
        Assert.Equal(["Owner en"], fired);
        LocalizedWorld.Select(null);
        // Clearing the selection counts as a change too. The code is then null, which the note
        // prints as nothing after the space.
        Assert.Equal(["Owner en", "Owner "], fired);
    }

    [Fact]
    public void Two_triggers_that_change_the_locale_in_their_lists_stop()
    {
        using var world = new LocalizedWorld();
        var fired = new List<string>();
        Watch(new SceneObject("A"), fired, new InstructionLocalizationChangeLocale(Text("vi")));
        Watch(new SceneObject("B"), fired, new InstructionLocalizationChangeLocale(Text("es")));

        // Each change re-enters at once; a trigger still running its list drops the firing, and the
        // outer raise reaches B again only after its nested run ended, when "es" is no change.
        LocalizedWorld.Select("en");

        // Traced: "en" runs A, which selects "vi"; that runs B, which selects "es"; back in the
        // first raise B runs once more, now reading "es". A never notes "vi" or "es", because its
        // own list is still running then.
        Assert.Equal(["A en", "B vi", "B es"], fired);
        Assert.Equal("es", LocalizationSettings.SelectedLocale!.Identifier.Code);
        Assert.Empty(LocalizedWorld.Problems);
    }

    /// <summary>
    /// Builds a listening trigger on the owner. The optional instruction comes after the note, so
    /// the locale is recorded before the list changes it.
    /// </summary>
    private static Trigger Watch(SceneObject owner, List<string> fired, Instruction? then = null)
    {
        var trigger = owner.AddComponent<Trigger>()!;
        // Off while the event and the list are put in place; the trigger goes live only with the
        // last assignment, when it is complete.
        trigger.Enabled = false;
        trigger.ChangeEvent(new EventLocalizationChangeLocale());
        trigger.Startup();
        // The locale is read when the note runs, not when the event was raised, which is why
        // nested changes show up in the recorded order.
        var note = new Note(args => fired.Add($"{args.Self?.Name} {LocalizationSettings.SelectedLocale?.Identifier.Code}"));
        trigger.Instructions = then is null ? new InstructionList(note) : new InstructionList(note, then);
        trigger.Enabled = true;
        return trigger;
    }

    private sealed class Note(Action<Args> action) : Instruction
    {
        protected override InstructionTask Run(Args args)
        {
            action(args);
            return DefaultResult;
        }
    }
}
