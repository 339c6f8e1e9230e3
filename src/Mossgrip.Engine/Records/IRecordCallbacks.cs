namespace Mossgrip.Engine.Records;

/// <summary>Lets a record put itself in order before it is written and after it is read.</summary>
public interface IRecordCallbacks
{
    void OnBeforeSerialize()
    {
    }

    void OnAfterDeserialize();
}
