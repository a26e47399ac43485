using Vurodi.Desktop;

return CommandLine.Run(args, Console.Error, options =>
{
    // Whatever can refuse comes before anything is written or shown.
    var settings = Settings.Load(options.DataFolder);
    using var window = new GameWindow(options.Size, options.Fullscreen);
    using var folder = DataFolder.Claim(options.DataFolder);
    using var log = new FileLog(folder.Location);
    using var services = ServiceSetup.Create(folder.Location, settings.Services);

    (Device.DataFolder, Device.UniqueIdentifier) = (folder.Location, folder.DeviceIdentifier);
    (Device.Language, Device.Browser) = (options.Language ?? Languages.OfSystem(), GameWindow.OpenInBrowser);
    (GameSettings.Current, OnlineServices.Current) = (settings.Game, services);

    using var sound = new SoundDevice();
    using var host = new GameHost(window);
    host.Play();
});
