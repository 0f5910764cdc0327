using System.Buffers;
using System.Text;

namespace Ashfang.Game.App;

/// <summary>A text's UTF-8 bytes in a borrowed array, good until it is disposed of.</summary>
internal readonly ref struct Utf8Buffer
{
    private readonly byte[] borrowed;

    public Utf8Buffer(string text)
    {
        borrowed = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        Bytes = borrowed.AsSpan(0, Encoding.UTF8.GetBytes(text, borrowed));
    }

    public ReadOnlySpan<byte> Bytes { get; }

    public void Dispose() => ArrayPool<byte>.Shared.Return(borrowed);
}
