/*
 * Checks that the position getter yields a character's position, and zero when the object has no
 * character or no player exists.
 */
using Engine;
using Engine.Physics;
using Framework.Tests.Variables;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Properties;

public class CharacterPositionTests
{
    [Fact]
    public void TheCharacterKindYieldsTheFeetOfTheCharacterOrZero()
    {
        using var host = new VariablesHost();
        var body = new SceneObject("Walker", typeof(CharacterController), typeof(Character));
        body.Transform.Position = new Vector3(2, 1, -3);
        var plain = new SceneObject("Plain");
        // Placed away from the origin so that falling back to the object's own position would not
        // pass for zero.
        plain.Transform.Position = new Vector3(5, 5, 5);

        Assert.Equal(new Vector3(2, 1, -3), GetPositionCharacter.Create(GetGameObjectInstance.Create(body)).Get(Args.EMPTY));
        Assert.Equal(Vector3.zero, GetPositionCharacter.Create(GetGameObjectInstance.Create(plain)).Get(Args.EMPTY));
        // The walker was not marked as the player, so the default source finds nobody.
        Assert.Equal(Vector3.zero, GetPositionCharacter.Create().Get(Args.EMPTY));
        Assert.Equal("Player Position", GetPositionCharacter.Create().ToString());
    }
}
