/*
 * Shows interface templates by name for the studio to photograph, each on its own except the
 * sampler dialog, which is shown after the page.
 */
namespace Ironvale.Playtest;

static class KitPhotos
{
    [Photo]
    static void SamplerPage(Studio studio) => studio.Show(nameof(SamplerPage));

    [Photo]
    static void SamplerOverlay(Studio studio) => studio.Show(nameof(SamplerOverlay));

    [Photo]
    static void BundleLoad(Studio studio) =>
        studio.Show("Template/BundleLoad").GetComponent<BundleLoadUIRef>().progressbar.Value = 0.6f;

    [Photo]
    static void SamplerDialog(Studio studio)
    {
        studio.Show(nameof(SamplerPage));
        studio.Show(nameof(SamplerDialog));
    }
}
