/*
 * Plays a web server on a loopback socket and checks which raw HTTP responses give DatePage a
 * date. The page's address reaches it through the settings provided to the game, so the listener
 * must have started, and its port be known, before the game is built.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarnveil.Desktop;

namespace Tarnveil.Tests;

public class DatePageTests
{
    const string Date = "Tue, 11 Mar 2031 08:00:00 GMT";

    /// <summary>
    /// The body decides here, not the status: a 404 with four bytes yields its date, while a 200
    /// with an empty body yields null despite the header.
    /// </summary>
    [Theory]
    [InlineData($"HTTP/1.1 200 OK\r\nDate: {Date}\r\nContent-Length: 2\r\n\r\nhi", Date)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", null)]
    [InlineData($"HTTP/1.1 200 OK\r\nDate: {Date}\r\nContent-Length: 0\r\n\r\n", null)]
    [InlineData($"HTTP/1.1 503 Busy\r\nDate: {Date}\r\nContent-Length: 0\r\n\r\n", null)]
    [InlineData($"HTTP/1.1 404 Not Found\r\nDate: {Date}\r\nContent-Length: 4\r\n\r\ngone", Date)]
    [InlineData("nonsense\r\n\r\n", null)]
    public async Task The_date_comes_from_the_header_of_the_page_that_is_set(string response, string? expected)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = TestGame.Bare(host => host.Provide(Settings.Parse($$"""{"datePage": "http://{{server.LocalEndpoint}}/"}""")));

        var date = new DatePage(() => default).FetchDate();
        using var visitor = await server.AcceptSocketAsync().WaitAsync(TimeSpan.FromSeconds(10));
        await visitor.ReceiveAsync(new byte[4096]);
        await visitor.SendAsync(Encoding.ASCII.GetBytes(response));

        Assert.Equal(expected, await date);
    }
}
