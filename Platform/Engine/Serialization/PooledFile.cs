using System.Buffers;

namespace Engine.Serialization;

/// <summary>A content file's bytes read into pooled room, for a reader that is done with them before it
/// returns; the room goes back with <see cref="Return"/>.</summary>
internal static class PooledFile
{
    /// <summary>False when the file cannot be read; its reader then says why.</summary>
    public static bool TryRead(string fullPath, out byte[] rented, out int length)
    {
        rented = [];
        length = 0;
        try
        {
            using var handle = File.OpenHandle(fullPath);
            var size = RandomAccess.GetLength(handle);
            if (size > Array.MaxLength)
                return false;
            rented = ArrayPool<byte>.Shared.Rent((int)size);
            while (length < size && RandomAccess.Read(handle, rented.AsSpan(length, (int)size - length), length) is var got and > 0)
                length += got;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Return(rented);
            rented = [];
            return false;
        }
    }

    public static void Return(byte[] rented)
    {
        if (rented.Length > 0)
            ArrayPool<byte>.Shared.Return(rented);
    }
}
