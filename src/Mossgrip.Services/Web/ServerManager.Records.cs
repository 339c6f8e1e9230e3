using Mossgrip.Engine.Hosting;

namespace Mossgrip.Services.Web;

// What goes over the wire. The fields are written in this order.
public sealed partial class ServerManager
{
    /// <summary>What opens every request: its kind and its sender.</summary>
    public abstract class BaseServerRequest(string kind)
    {
        public string m = kind;
        public string device = DeviceId.Value;
    }

    /// <summary>A player's message with their user record.</summary>
    public abstract class LetterRequest(string kind) : BaseServerRequest(kind)
    {
        public string email = "";
        public string name = "";
        public string body = "";
        public string save = "";
    }

    public sealed class TestRequestParam() : LetterRequest("test");

    public sealed class ReviewRequestParam() : LetterRequest("review");

    public sealed class SaveRequestParam() : BaseServerRequest("save")
    {
        public string uid = "";
        public string save = "";
    }

    public sealed class LoadRequestParam() : BaseServerRequest("load")
    {
        public string uid = "";
    }

    /// <summary>The server's reply to any request.</summary>
    public sealed class StandartServerResult
    {
        public int id;
        public bool ch;
        public string error = "";
        public string json = "";
    }
}
