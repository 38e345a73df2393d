namespace Tarnveil;

/// <summary>A configuration record that <see cref="ConfigerManager"/> can load.</summary>
public class ExcelBase
{
    /// <summary>Runs once the record has been read.</summary>
    public virtual void Init()
    {
    }
}
