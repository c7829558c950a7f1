namespace Module.Statics;

/// <summary>A row of a static table. Its public fields are the table's columns.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Runs once, right after the row was decoded, so that it can file itself elsewhere.</summary>
    public virtual void ParseJson() { }
}
