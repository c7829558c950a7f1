/*
 * Moves single fields between a save record and the persistent store, in the direction fixed by
 * isSaving at construction. Fields come in by reference: saving only reads them, loading may
 * replace them.
 */
using System.Text;

namespace Crema.Core;

/// <summary>Carries one cafe's fields into the store or out of it, so that one list of keys serves both ways.</summary>
internal sealed class FieldTransfer(int stageIndex, bool isSaving)
{
    readonly StringBuilder text = new();

    public void Int(string name, ref int value)
    {
        if (isSaving)
            Store.Persistent.SetInt(KeyOf(name), value);
        else
            value = Store.Persistent.GetInt(KeyOf(name), value);
    }

    public void Float(string name, ref float value)
    {
        if (isSaving)
            Store.Persistent.SetFloat(KeyOf(name), value);
        else
            value = Store.Persistent.GetFloat(KeyOf(name), value);
    }

    /// <summary>
    /// Loading asks for the key first, so a field that was never stored keeps its value.
    /// </summary>
    public void Text<T>(string name, ref T value, TextForm<T> form)
    {
        var key = KeyOf(name);
        if (isSaving)
        {
            form.Write(text.Clear(), value);
            Store.Persistent.SetString(key, text.ToString());
        }
        else if (Store.Persistent.HasKey(key))
        {
            value = form.Read(Store.Persistent.GetString(key));
        }
    }

    /// <summary>
    /// Stage 2 and nodeGrade give Stage_2_nodeGrade, which keeps the cafes apart in one store.
    /// </summary>
    string KeyOf(string name) => $"Stage_{stageIndex}_{name}";
}
