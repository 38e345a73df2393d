using System.Globalization;

namespace Tarnveil.Desktop;

/// <summary>The date from the web page named by the setting "datePage", or from a local clock while that is empty.</summary>
public sealed class DatePage(Func<DateTimeOffset> localClock) : IDatePage
{
    const string AddressSetting = "datePage";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public Task<string?> FetchDate() => Settings.Current.GetString(AddressSetting) is { Length: > 0 } address
        ? Ask(address)
        : Task.FromResult<string?>(localClock().ToString("R", CultureInfo.InvariantCulture));

    static async Task<string?> Ask(string address)
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.Headers.TryGetValues("Date", out var dates))
            {
                return null;
            }

            // A page that sends nothing back is taken as no answer, whatever its headers say; an error page still knows the date.
            await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
            return await body.ReadAsync(new byte[1]).ConfigureAwait(false) > 0 ? dates.First() : null;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            // Being offline is ordinary: the game then plays without a date.
            return null;
        }
    }
}
