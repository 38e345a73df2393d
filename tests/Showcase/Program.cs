// Shows the engine and the screen kit in a real window, and reports on standard output what is done to them.
// Usage: Showcase [SCRIPT]. With a script it plays that and ends; otherwise it runs until the window is closed.
using Tarnveil.Desktop;
using Tarnveil.Showcase;
using Tarnveil.Tools;

using var window = GameWindow.Open();
Runtime.Start(new Host { Log = entry => Console.Error.WriteLine(entry.Exception?.ToString() ?? entry.Message) });
foreach (var file in new[] { "Showcase.yaml", "Ground.model" })
{
    Resources.Provide(file, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, file)));
}

var scene = Resources.Load<Template>("Showcase")!.Instantiate();
var driver = new Driver { StepFrame = ShowFrame, SaveScreenshot = file => window.Screenshot(file) };

var dialog = scene.FindDeep("Dialog")!;
Widget<Button>("Open").Clicked.Add(() =>
{
    dialog.SetActive(true);
    Console.WriteLine("opened");
});
Widget<Button>("CloseBtn").Clicked.Add(() => dialog.SetActive(false));
var field = Widget<InputField>("Name");
field.Submitted.Add(text => Console.WriteLine($"typed {text}"));
field.StartRoutine(ReportFocus());

driver.Frames();
foreach (var fault in Sight.Faults(scene.GetAllInChildren<Text>()))
{
    Log.Error(fault);
}

if (args is [var script])
{
    new Script(File.ReadAllText(script), script).Play(driver, Console.Out);
}
else
{
    scene.Add<Farewell>();
    Console.WriteLine("ready");
    window.Run();
}

return Log.ErrorCount + Log.ExceptionCount == 0 ? 0 : 1;

T Widget<T>(string name) where T : class => scene.FindDeep(name)!.Require<T>();

IEnumerator<Wait> ReportFocus()
{
    yield return Wait.Until(() => field.IsFocused);
    Console.WriteLine("focused");
}

void ShowFrame()
{
    Runtime.Step();
    window.Present();
}
