/*
 * Plans one WAV for each score, with the instruments file as a second input so that editing it
 * changes the stamp of every sound. Without that file the query yields no jobs. Both files are
 * parsed when a job runs, not while planning.
 */
namespace Tarnveil.Tools;

/// <summary>Plays each score on the synthesiser and keeps the recording.</summary>
sealed class SoundStep : IBuildStep
{
    const string InstrumentsFile = "GameRes/Sound/instruments.patches";

    public IEnumerable<BuildJob> Plan(SourceTree sources) =>
        from instruments in sources.Files.Where(file => file.Path == InstrumentsFile)
        from file in sources.WithExtension(".sound")
        select new BuildJob(file.ResourcePath + ".wav", [file.Info, instruments.Info], _ => Record(file, instruments));

    static byte[] Record(SourceTree.Entry score, SourceTree.Entry instruments) =>
        WaveFile.Write(Synthesiser.Play(Parse(score).As<Score>(), Parse(instruments)), Synthesiser.SampleRate);

    static DataNode Parse(SourceTree.Entry file) => DataNode.Parse(file.ReadText(), file.Info.FullName);
}
