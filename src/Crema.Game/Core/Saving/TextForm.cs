using System.Text;

namespace Crema.Core;

/// <summary>How a value is written into saved text and read back. Reading accepts any text.</summary>
public sealed record TextForm<T>(Action<StringBuilder, T> Write, Func<string, T> Read);
