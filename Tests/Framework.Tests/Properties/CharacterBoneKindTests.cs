/*
 * Checks how the bone getter finds a scene object: it resolves a character, then looks among its
 * descendants for one named after the bone. A small hierarchy supplies one match, and the other
 * cases lack the bone or the character and must give null. The display text is checked as well.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Framework.Tests.VisualScripting;

namespace Framework.Tests.Properties;

public class CharacterBoneKindTests
{
    [Fact]
    public void The_bone_kind_yields_the_named_descendant_of_the_character_or_none()
    {
        using var host = new HostFixture();
        var hero = new SceneObject("Hero", typeof(CharacterController), typeof(Character));
        // Create calls that name only a bone resolve to the player, so without this flag they
        // would not find the hero.
        hero.GetComponent<Character>()!.IsPlayer = true;
        var arm = new SceneObject("Arm");
        arm.Transform.SetParent(hero.Transform);
        var hand = new SceneObject("LeftHand");
        // The hand sits two levels down, so a search of direct children alone would miss it.
        hand.Transform.SetParent(arm.Transform);
        var plain = new SceneObject("Plain");
        plain.AddComponent<Character>();

        Assert.Same(hand, GetGameObjectCharactersBone.Create(HumanBone.LeftHand).Get(new Args()));
        Assert.Null(GetGameObjectCharactersBone.Create(HumanBone.RightHand).Get(new Args()));
        Assert.Null(GetGameObjectCharactersBone.Create(GetGameObjectInstance.Create(plain), HumanBone.LeftHand).Get(new Args()));
        Assert.Null(GetGameObjectCharactersBone.Create(GetGameObjectNone.Create(), HumanBone.LeftHand).Get(new Args()));
        Assert.Equal("Player LeftHand", GetGameObjectCharactersBone.Create(HumanBone.LeftHand).ToString());
        // The hero has no Head object, yet the text still names the bone; it does not depend on
        // the lookup succeeding.
        Assert.Equal("Hero Head", GetGameObjectCharactersBone.Create(GetGameObjectInstance.Create(hero), HumanBone.Head).ToString());
    }
}
