namespace Ironvale.Playtest;

static class KitPhotos
{
    [Photo]
    static void SamplerPage(Studio studio) => studio.Show(nameof(SamplerPage));

    [Photo]
    static void SamplerDialog(Studio studio)
    {
        studio.Show(nameof(SamplerPage));
        studio.Show(nameof(SamplerDialog));
    }
}
