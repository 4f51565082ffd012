using FiveDawns.Platform.Core;
using FiveDawns.Platform.Device;

namespace FiveDawns.Game.FrontEnd;

/// <summary>The credits panel's two link buttons. Links go only through the device's checked opener.</summary>
public sealed class Kelvadar : Component
{
    /// <summary>The maker's video-channel page.</summary>
    public const string VideoChannelLink = "https://videos.fivedawns.example/channel";

    /// <summary>The invitation to the maker's community chat server.</summary>
    public const string ChatInviteLink = "https://chat.fivedawns.example/invite";

    private bool _warnedNoDevice;

    public void OpenURL() => Open(VideoChannelLink);

    public void Dis() => Open(ChatInviteLink);

    private void Open(string link)
    {
        var device = Scene.Engine.GetService<IDevice>();
        if (device is not null)
        {
            device.OpenLink(link);
            return;
        }
        if (_warnedNoDevice) return;
        _warnedNoDevice = true;
        Scene.Engine.Log.Warning("Kelvadar on '" + Name + "' cannot open links: the engine has no device service.");
    }
}
