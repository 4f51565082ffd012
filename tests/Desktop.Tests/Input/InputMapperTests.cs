/*
 * Checks the key tables and the stick dead zone without a window or a device. The table tests walk
 * the numeric range from 0 up to Key.Count, so a newly added game key is covered without editing
 * them.
 */
using System.Numerics;
using FiveDawns.Desktop.Input;
using FiveDawns.Platform.Input;
using Raylib_cs;

namespace FiveDawns.Desktop.Tests.Input;

public class InputMapperTests
{
    [Fact]
    public void EveryGameKeyHasAKeyboardKeyOrAGamepadButton()
    {
        for (var key = (Key)0; key < Key.Count; key++)
        {
            var keyboard = KeyMap.Keyboard(key);
            var pad = KeyMap.Gamepad(key);
            // Exclusive or demands exactly one device: a key with no mapping fails, and so does a
            // key mapped to both.
            Assert.True((keyboard != KeyboardKey.Null) ^ (pad != GamepadButton.Unknown), $"{key} maps to {keyboard} and {pad}");
        }
    }

    [Fact]
    public void NoTwoGameKeysShareADeviceKey()
    {
        // Unmapped keys are dropped first, since they all share Null or Unknown and would count as
        // duplicates.
        var keys = Enumerable.Range(0, (int)Key.Count).Select(k => KeyMap.Keyboard((Key)k)).Where(k => k != KeyboardKey.Null).ToList();
        var buttons = Enumerable.Range(0, (int)Key.Count).Select(k => KeyMap.Gamepad((Key)k)).Where(b => b != GamepadButton.Unknown).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(buttons.Count, buttons.Distinct().Count());
    }

    [Theory]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(1f, 1f, 0.7071f, 0.7071f)]
    public void StickReadingsRestAtZeroAndNeverExceedFullTilt(float x, float y, float expectedX, float expectedY)
    {
        // A reading of 0.1 falls in the dead zone and becomes zero. The diagonal (1, 1) has length
        // 1.414 and is scaled back to length 1, about 0.7071 per axis.
        var stick = InputMapper.DeadZone(new Vector2(x, y));
        Assert.Equal(expectedX, stick.X, 3);
        Assert.Equal(expectedY, stick.Y, 3);
        Assert.True(stick.Length() <= 1.0001f);
    }
}
