/*
 * Sends property fields that hold polymorphic getter and setter kinds through Json and back, then
 * checks the copy by evaluating it against Args and by its display text. Both tests serialize a
 * Holder and read only the copy, so whatever they find there came through the JSON. Each runs
 * inside its own VariablesHost.
 */
using Engine;
using Engine.Serialization;
using Framework.Tests.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Properties;

public class PropertyJsonTests
{
    [Serializable]
    public sealed class Holder
    {
        public PropertyGetDecimal Number = new();
        public PropertyGetGameObject Object = new();
        public PropertyGetColor Tint = new();
        public PropertyGetString Text = new();
        public PropertySetGameObject Store = new();
        public PropertyGetInteger Count = new();
    }

    [Fact]
    public void GettersAndSettersKeepTheirKinds()
    {
        using var host = new VariablesHost();
        // Number nests one getter inside another: 0.5 of the constant 10 gives 5.0 and prints as
        // "50% of 10", so both levels must survive.
        var holder = new Holder
        {
            Number = GetDecimalPercent.Create(0.5, GetDecimalConstant.Create(10)),
            Object = GetGameObjectTarget.Create(),
            Tint = GetColorValue.Create(Color.red),
            Text = GetStringString.Create("hello"),
            Store = SetGameObjectNone.Create(),
            Count = GetDecimalInteger.Create(7),
        };
        var target = new SceneObject("T");
        // The second Args value is the target, which the reloaded Object getter must return.
        var args = new Args(new SceneObject("S"), target);

        Holder copy = Json.FromJson<Holder>(Json.ToJson(holder))!;

        Assert.Equal(5.0, copy.Number.Get(args));
        Assert.Equal("50% of 10", copy.Number.ToString());
        Assert.Same(target, copy.Object.Get(args));
        Assert.Equal(Color.red, copy.Tint.Get(args));
        Assert.Equal("hello", copy.Text.Get(args));
        Assert.Equal("(none)", copy.Store.ToString());
        Assert.Equal(7.0, copy.Count.Get(args));
    }

    [Fact]
    public void AStoredEmptyKindLoadsAsAFieldWithoutKind()
    {
        using var host = new VariablesHost();
        // With a null kind, the reloaded field prints "(none)" and yields white instead of
        // failing.
        var holder = new Holder { Tint = new PropertyGetColor(null) };

        Holder copy = Json.FromJson<Holder>(Json.ToJson(holder))!;

        Assert.Equal("(none)", copy.Tint.ToString());
        Assert.Equal(Color.white, copy.Tint.Get(new Args()));
    }
}
