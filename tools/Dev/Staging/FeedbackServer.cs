using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnveil.Tools;

/// <summary>A feedback service on loopback. It speaks raw HTTP, so that it sees the exact request and can answer with anything.</summary>
public sealed class FeedbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FeedbackServer()
    {
        listener.Start();
        Settings = Settings.Parse($$"""{"feedbackAddress": "http://{{listener.LocalEndpoint}}/"}""");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public Settings Settings { get; }

    /// <summary>Sent as it stands; after that the server is silent until the client hangs up.</summary>
    public string Response { get; set; } = Http(200, "{}");

    public ConcurrentQueue<(List<string> Head, string Body)> Requests { get; } = [];

    public static string Http(int status, string body) =>
        $"HTTP/1.1 {status} X\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // Disposed.
        }
    }

    void Answer(TcpClient client)
    {
        const string LengthHeader = "Content-Length: ";
        // Latin-1 reads one byte as one character, so the length counts bytes.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        try
        {
            var head = new List<string>();
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Add(line);
            var body = new char[int.Parse(head.Single(line => line.StartsWith(LengthHeader))[LengthHeader.Length..])];
            reader.ReadBlock(body);
            Requests.Enqueue((head, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
            reader.BaseStream.Write(Encoding.UTF8.GetBytes(Response));
            reader.ReadToEnd();
        }
        catch (IOException)
        {
            // The client gave up.
        }
    }
}
