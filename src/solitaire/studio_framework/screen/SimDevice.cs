namespace Oakline.Utils;

/// <summary>The phones whose safe areas can be simulated.</summary>
public enum SimDevice
{
    None,
    iPhoneX,
    iPhoneXsMax,
    Pixel3XL_LSL,
    Pixel3XL_LSR,
}
