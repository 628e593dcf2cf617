using System.Text;

namespace Ardentine.Core;

/// <summary>
/// The bytes of the progress file and of the cloud slot: an MS-NRBF stream, as Base64 text, backwards. Other
/// installations read and write the same bytes, so no detail of them may change.
/// </summary>
public static class SaveFormat
{
    /// <summary>Several times what a finished game needs.</summary>
    public const int LargestFile = 128 * 1024;

    public static byte[] Encode(PlayerData data)
    {
        var bytes = Encoding.UTF8.GetBytes(Convert.ToBase64String(SaveWriter.Write(data)));
        Array.Reverse(bytes);
        return bytes;
    }

    /// <summary>Safe on any bytes and on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no progress record.</exception>
    public static PlayerData Decode(byte[] bytes)
    {
        if (bytes.Length > LargestFile)
            throw new InvalidDataException($"{bytes.Length} bytes are too many for a progress record.");

        try
        {
            return SaveReader.Read(Convert.FromBase64String(Encoding.UTF8.GetString([.. Enumerable.Reverse(bytes)])));
        }
        catch (Exception exception)
        {
            // A damaged stream makes the decoder throw a dozen kinds of exception.
            throw new InvalidDataException($"This is no progress record: {exception.Message}", exception);
        }
    }

    /// <summary>The name under which the stream carries a property of <see cref="PlayerData"/>.</summary>
    internal static string Field(string property) => $"<{property}>k__BackingField";
}
