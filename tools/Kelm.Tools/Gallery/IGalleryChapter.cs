namespace Kelm.Tools;

/// <summary>Plays to some screens and takes their pictures. Every class that implements this is part of the gallery.</summary>
internal interface IGalleryChapter
{
    void Shoot(Gallery gallery);
}
