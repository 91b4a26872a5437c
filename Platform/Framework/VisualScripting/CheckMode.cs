namespace Tessaline.Runtime.VisualScripting;

/// <summary>How a condition list combines its conditions.</summary>
public enum CheckMode
{
    And = 0,
    Or = 1,
}
