// The oscillator shapes the synthesiser can play.
namespace Blockfire.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
