namespace Tessaline.Runtime.VisualScripting;

/// <summary>The arithmetic of the change helpers, in doubles: dividing by 0 gives ±∞ or NaN, never an exception.</summary>
internal static class ChangeArithmetic
{
    public static double Apply(ChangeOperation operation, double from, double value) => operation switch
    {
        ChangeOperation.Set => value,
        ChangeOperation.Add => from + value,
        ChangeOperation.Subtract => from - value,
        ChangeOperation.Multiply => from * value,
        ChangeOperation.Divide => from / value,
        _ => throw new ArgumentOutOfRangeException(nameof(operation), operation, "Unknown change operation"),
    };

    // ASCII symbols: the desktop's font has no multiplication or division sign.
    public static string Text(ChangeOperation operation, string value) => operation switch
    {
        ChangeOperation.Set => "= " + value,
        ChangeOperation.Add => "+ " + value,
        ChangeOperation.Subtract => "- " + value,
        ChangeOperation.Multiply => "* " + value,
        ChangeOperation.Divide => "/ " + value,
        _ => value,
    };
}
