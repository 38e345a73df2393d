using Tarnveil.Desktop;

namespace Tarnveil.Tools;

/// <summary>A folder of pictures, with numbered contact sheets of them beside it.</summary>
/// <param name="closeUps">The subjects are small and in the middle, so the sheets show only that square.</param>
sealed class Album(GameWindow window, string folder, int cellWidth, bool closeUps) : IDisposable
{
    const int ScreensToASheet = 10;
    const int CloseUpsToASheet = 48;

    ContactSheet sheet = new();
    int pictures;
    int sheets;

    /// <summary>Draws the scene as it stands.</summary>
    public void Take(string name)
    {
        var picture = window.Capture(closeUps ? Screen.Height / 2 : Screen.Height);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.EncodePng());
        sheet.Add(name, picture, closeUps);
        if (++pictures % (closeUps ? CloseUpsToASheet : ScreensToASheet) == 0)
        {
            FinishSheet();
        }
    }

    public void Dispose()
    {
        FinishSheet();
        Console.WriteLine($"{folder}: {pictures} pictures on {sheets} sheets");
    }

    void FinishSheet()
    {
        if (!sheet.IsEmpty)
        {
            sheet.Save($"{folder}-{++sheets}.png", cellWidth);
            sheet = new ContactSheet();
        }
    }
}
