using System.Text;

namespace Tests.Common;

/// <summary>JSON text with bytes that are no UTF-8: each marker in the text becomes one 0xFF byte.</summary>
internal static class BadUtf8
{
    public const string Marker = "<FF>";

    public static byte[] Bytes(string text)
    {
        var parts = text.Split(Marker);
        var bytes = new List<byte>();
        for (var i = 0; i < parts.Length; i++)
        {
            if (i > 0)
                bytes.Add(0xFF);
            bytes.AddRange(Encoding.UTF8.GetBytes(parts[i]));
        }
        return bytes.ToArray();
    }
}
