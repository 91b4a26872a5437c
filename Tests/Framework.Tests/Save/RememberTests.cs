/*
 * Exercises Remember, a component that gathers tokens from its memories into one record for the
 * save system and hands them back on load. NameMemory is the smallest such memory: it stores the
 * object's name and writes it back. The tests follow the component from joining at the first step,
 * through a JSON round trip, to leaving after its object is destroyed.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Save;

public class RememberTests
{
    [Serializable]
    public sealed class NameToken : Token
    {
        public string Name = "";
    }

    [Serializable]
    public sealed class NameMemory : TMemory
    {
        public override string Title => "Name";

        public override Token? GetToken(SceneObject target) => new NameToken { Name = target.Name };

        public override void OnRemember(SceneObject target, Token token) => target.Name = ((NameToken)token).Name;
    }

    [Fact]
    public async Task ItJoinsTheSaveSystemAtStartAndStoresOneTokenPerEnabledMemory()
    {
        using var host = new EngineHost(new EngineOptions());
        var holder = new SceneObject("Before");
        var remember = holder.AddComponent<Remember>()!;
        // Three slots are configured: enabled, disabled and null. The record counts all three, and
        // the disabled one at index 1 has no token.
        remember.Configure(new SaveUniqueID(true, "holder"), new NameMemory(), new NameMemory { IsEnabled = false }, null);
        var participants = new List<IGameSave>();

        SaveSystem.GetParticipants(participants);
        // Adding the component is not enough to join; that happens during the first step.
        Assert.Empty(participants);
        host.Step(0.02f);
        SaveSystem.GetParticipants(participants);
        Assert.Equal([remember], participants);

        var json = Json.ToJson(remember.GetSaveData(false)!);
        // Renaming after the record is taken proves that OnLoad restores "Before".
        holder.Name = "After";
        var record = Json.FromJson<RememberRecord>(json)!;

        Assert.Equal(3, record.Count);
        Assert.Null(record.Get(1));
        Assert.True(await remember.OnLoad(record));
        Assert.Equal("Before", holder.Name);

        EngineObject.Destroy(holder);
        host.Step(0.02f);
        SaveSystem.GetParticipants(participants);
        Assert.Empty(participants);
    }

    [Fact]
    public void AnUnsavedRememberGivesNoRecordUnlessAsked()
    {
        using var host = new EngineHost(new EngineOptions());
        var remember = new SceneObject("Holder").AddComponent<Remember>()!;
        // False makes the id non-savable, so data comes back only when non-savable data is
        // requested.
        remember.Configure(new SaveUniqueID(false, "holder"), new NameMemory());

        Assert.Null(remember.GetSaveData(false));
        Assert.NotNull(remember.GetSaveData(true));
    }
}
