using Engine;
using Tessaline.Runtime.Variables;

/// <summary>Writes the point a fixed distance behind its object into a local name variable.</summary>
public class GetBehindScript : Component
{
    public float distanceBehind = 20f;
    public string localVariableName = "behindPosition";
    public LocalNameVariables? localVars;

    protected override void OnStart() => GetPositionBehind();

    public void GetPositionBehind()
    {
        if (!localVars.IsPresent()) return;
        if (localVars.Get(localVariableName) is not Vector3)
            Log.Warning("Variable is not a Vector3 or is null. Setting it anyway.", this);
        localVars.Set(localVariableName, Transform.Position - Transform.Forward * distanceBehind);
    }
}
