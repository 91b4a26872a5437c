namespace Orvanta.StateMachine.Runtime;

/// <summary>Marks a node operation as the port builder of one port field.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CustomPortBehaviorAttribute : Attribute
{
    public readonly string fieldName;

    public CustomPortBehaviorAttribute(string fieldName) => this.fieldName = fieldName;
}

/// <summary>Marks a node operation as the port builder of every port field of a type.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class CustomPortTypeBehavior : Attribute
{
    public readonly Type type;

    public CustomPortTypeBehavior(Type type) => this.type = type;
}

/// <summary>Marks a node operation as the custom value input of a port field.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CustomPortInputAttribute : Attribute
{
    public readonly string fieldName;
    public readonly Type inputType;
    public readonly bool allowCast;

    public CustomPortInputAttribute(string fieldName, Type inputType, bool allowCast = true)
    {
        this.fieldName = fieldName;
        this.inputType = inputType;
        this.allowCast = allowCast;
    }
}

/// <summary>Marks a node operation as the custom value output of a port field.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CustomPortOutputAttribute : Attribute
{
    public readonly string fieldName;
    public readonly Type outputType;
    public readonly bool allowCast;

    public CustomPortOutputAttribute(string fieldName, Type outputType, bool allowCast = true)
    {
        this.fieldName = fieldName;
        this.outputType = outputType;
        this.allowCast = allowCast;
    }
}
