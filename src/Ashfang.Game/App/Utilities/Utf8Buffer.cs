using System.Buffers;
using System.Text;

namespace Ashfang.Game.App;

/// <summary>A text's UTF-8 bytes in a borrowed array, good until it is disposed of.</summary>
internal readonly ref struct Utf8Buffer
{
    private readonly byte[] borrowed;

    public Utf8Buffer(string text, string tail = "")
    {
        borrowed = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text) + Encoding.UTF8.GetByteCount(tail));
        var length = Encoding.UTF8.GetBytes(text, borrowed);
        Bytes = borrowed.AsSpan(0, length + Encoding.UTF8.GetBytes(tail, borrowed.AsSpan(length)));
    }

    public ReadOnlySpan<byte> Bytes { get; }

    public void Dispose() => ArrayPool<byte>.Shared.Return(borrowed);
}
