namespace Tessaline.Runtime.VisualScripting;

/// <summary>How an arithmetic change combines the current value with its own.</summary>
public enum ChangeOperation
{
    Set = 0,
    Add = 1,
    Subtract = 2,
    Multiply = 3,
    Divide = 4,
}
