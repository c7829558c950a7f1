/*
 * Back ends reach the channel through the shared Instance, which forwards a method name and
 * arguments to the loaded IBridgeClass.
 */
namespace Oriel;

/// <summary>Calls the channel that is registered under <see cref="ClassName"/>. Without one, nothing answers.</summary>
public sealed class AndroidBridge
{
    public const string ClassName = nameof(AndroidBridge);

    /// <summary>
    /// Looked up once per bridge, so a class registered later goes unnoticed by this instance.
    /// </summary>
    readonly IBridgeClass? androidBridgeClass = Resources.Load<IBridgeClass>(ClassName);

    public AndroidBridge()
    {
        if (androidBridgeClass is null)
            Log.Warning($"[AndroidBridge] No class is registered as {ClassName}.");
    }

    public static AndroidBridge Instance => World.Slot<AndroidBridge>();

    public void CallFun(string name, params ReadOnlySpan<object> args) => androidBridgeClass?.Call(name, args);

    /// <summary>
    /// A null or differently typed answer gives the default: false for bool, null for string.
    /// </summary>
    public T? CallFun<T>(string name, params ReadOnlySpan<object> args) =>
        androidBridgeClass?.Call(name, args) is T result ? result : default;
}
