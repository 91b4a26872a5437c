namespace Engine.Localization;

/// <summary>A locale's code, such as "en"; two identifiers are equal when their codes match ignoring case.</summary>
public sealed class LocaleIdentifier : IEquatable<LocaleIdentifier>
{
    public LocaleIdentifier(string code)
    {
        Code = code ?? "";
    }

    public string Code { get; }

    public bool Equals(LocaleIdentifier? other) => other is not null && string.Equals(Code, other.Code, StringComparison.OrdinalIgnoreCase);

    public override bool Equals(object? obj) => obj is LocaleIdentifier other && Equals(other);

    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Code);

    public override string ToString() => Code;
}
