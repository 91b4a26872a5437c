/*
 * Checks that local name and list variables are save participants once their object is created and
 * are gone after it is destroyed.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

public class LocalSaveParticipantTests
{
    [Fact]
    public void LocalVariablesTakePartInSavesFromAwakeUntilDestroyed()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("Holder", typeof(LocalNameVariables), typeof(LocalListVariables));
        var participants = new List<IGameSave>();

        SaveSystem.GetParticipants(participants);
        Assert.Contains(obj.GetComponent<LocalNameVariables>()!, participants);
        Assert.Contains(obj.GetComponent<LocalListVariables>()!, participants);
        Assert.All(participants, p => Assert.Equal(Tessaline.Runtime.Common.LoadMode.Lazy, p.LoadMode));

        EngineObject.Destroy(obj);
        // Removal only has to show after one stepped frame. The same list is passed again below,
        // so GetParticipants must also clear it.
        host.Host.Step(0.02f);

        SaveSystem.GetParticipants(participants);
        Assert.Empty(participants);
    }
}
