namespace Ashfang.Encipher;

internal static class Program
{
    private static int Main() => 1;
}
