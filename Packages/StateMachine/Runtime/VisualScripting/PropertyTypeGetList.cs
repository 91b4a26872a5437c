using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Base of the getter kinds of local list variables components.</summary>
[Title("Local List Variables")]
[Serializable]
public abstract class PropertyTypeGetList : TPropertyTypeGet<LocalListVariables?>
{
}
