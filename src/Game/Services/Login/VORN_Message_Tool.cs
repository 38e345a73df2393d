using System.Text.Json;

namespace Tarnveil.VORNSDK;

public static class VORN_Message_Tool
{
    /// <summary>Reads a message; one that cannot be read is logged and gives null.</summary>
    public static VORN_Message? JsonToClass(string json)
    {
        VORN_Message? message;
        try
        {
            message = JsonSerializer.Deserialize<VORN_Message>(json);
        }
        catch (JsonException)
        {
            message = null;
        }
        if (message is null)
            Log.Info("反序列化json失败");
        return message;
    }
}
