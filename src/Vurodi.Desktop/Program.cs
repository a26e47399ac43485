/*
 * Starts the game: what CommandLine parsed is turned into settings, a window and a claimed folder,
 * which fill the static state that the game reads before GameHost plays.
 */
using Vurodi.Desktop;

return CommandLine.Run(args, Console.Error, options =>
{
    // Whatever can refuse comes before anything is written or shown.
    var settings = Settings.Load(options.DataFolder);
    using var window = new GameWindow(options.Size, options.Fullscreen);
    // Disposal runs in reverse, so the log closes while the folder is still held.
    using var folder = DataFolder.Claim(options.DataFolder);
    SafeFile.Writing = folder.Guard;
    using var log = new FileLog(folder.Location);
    using var services = ServiceSetup.Create(folder.Location, settings.Services);

    Device.DataFolder = folder.Location;
    Device.UniqueIdentifier = folder.DeviceIdentifier;
    Device.Language = options.Language ?? Languages.OfSystem();
    Device.Browser = GameWindow.OpenInBrowser;
    GameSettings.Current = settings.Game;
    OnlineServices.Current = services;

    using var sound = new SoundDevice();
    using var host = new GameHost(window, folder);
    host.Play();
});
