using System.Security.Cryptography;
using System.Text;

namespace Zennora.LocalServices;

public static class StableId
{
    /// <summary>The same text gives the same id in every run, so that a run with a seed repeats.</summary>
    public static Guid Of(string text) => new(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 16));
}
