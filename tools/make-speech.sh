#!/usr/bin/env bash
# Speaks every line of the game into content/Sounds/Speech. Run it after changing a line, and commit the Ogg files.
# Needs flite (English), espeak-ng (Turkish), sox and oggenc.
set -euo pipefail
speech="$(cd "$(dirname "$0")/.." && pwd)/content/Sounds/Speech"
scratch=$(mktemp -d)
trap 'rm -r "$scratch"' EXIT
rate=22050

# The two falling notes that come before an announcement.
sox -R -n -r $rate "$scratch/high.wav" synth 1.0 sine 659.3 fade t 0.005 1.0 0.99 fade t 0 1.0 0.99 pad 0 0.3
sox -R -n -r $rate "$scratch/low.wav" synth 1.0 sine 523.3 fade t 0.005 1.0 0.99 fade t 0 1.0 0.99 pad 0.3 0
sox -R -m "$scratch/high.wav" "$scratch/low.wav" "$scratch/chime.wav" gain -n -11

# speak LANGUAGE SPEAKER TEXT
speak() {
  case "$1/$2" in
    ENGLISH/*) flite -voice rms -t "$3" -o "$scratch/raw.wav" ;;
    TURKISH/Navigator) espeak-ng -v tr+f3 -s 150 -p 45 -w "$scratch/raw.wav" "$3" ;;
    TURKISH/*) espeak-ng -v tr+m3 -s 155 -p 38 -w "$scratch/raw.wav" "$3" ;;
  esac
}

# line SPEAKER NAME ENGLISH TURKISH [chime]
line() {
  local speaker=$1 name=$2 lead=${5:-} colour language
  local -A text=([ENGLISH]=$3 [TURKISH]=$4)
  case $speaker in
    Navigator) colour="highpass 120 equalizer 2800 1q 3 gain -n -3" ;;
    Captain) colour="highpass 220 lowpass 5000 equalizer 1800 1q 4 pad 0 0.2 reverb 22 60 25 gain -n -3" ;;
    Remarks) colour="pitch 180 highpass 120 lowpass 4200 pad 0 0.2 reverb 30 70 20 gain -n -7" ;;
  esac

  for language in ENGLISH TURKISH; do
    speak $language "$speaker" "${text[$language]}"
    # shellcheck disable=SC2086
    sox -R "$scratch/raw.wav" -b 32 "$scratch/voice.wav" gain -n -12 rate $rate \
      silence 1 0.01 0.1% reverse silence 1 0.01 0.1% reverse pad 0.03 0.05 \
      compand 0.005,0.08 6:-70,-70,-36,-28,-12,-16 0 -90 0.005 $colour
    sox -R ${lead:+"$scratch/chime.wav"} "$scratch/voice.wav" -b 16 "$scratch/line.wav"
    mkdir -p "$speech/$language/$speaker"
    oggenc --quiet --quality 1 --serial 1 -o "$speech/$language/$speaker/$name.ogg" "$scratch/line.wav"
  done
}

line Navigator Warning "Finding your route." "Rota hesaplanıyor."
line Navigator Start "Your route is ready. Drive safely." "Rotanız hazır. İyi yolculuklar."
line Navigator Right "Turn right ahead." "İleriden sağa dönün."
line Navigator Left "Turn left ahead." "İleriden sola dönün."
line Navigator Straight "Continue straight ahead." "Düz devam edin."
line Navigator ExitRight "Take the exit on the right." "Sağdaki çıkışı kullanın."
line Navigator ExitLeft "Take the exit on the left." "Soldaki çıkışı kullanın."
line Navigator Destination "You have reached your destination." "Varış noktanıza ulaştınız."

line Captain Starting \
  "Ladies and gentlemen, this is your captain. Welcome aboard. Please take your seats, we will be leaving shortly." \
  "Değerli yolcularımız, kaptanınız konuşuyor. Hoş geldiniz. Lütfen yerlerinizi alın, birazdan hareket ediyoruz." chime
line Captain NiceJourney \
  "Sit back, relax, and enjoy the journey." \
  "Hepinize keyifli bir yolculuk dileriz."
line Captain Ending \
  "Ladies and gentlemen, we have arrived. Please remember your belongings. Thank you for travelling with us." \
  "Değerli yolcularımız, yolculuğumuz sona erdi. Lütfen eşyalarınızı unutmayın. Bizi seçtiğiniz için teşekkür ederiz." chime
line Captain Resting \
  "We are stopping for a short break. Stretch your legs, and please keep your valuables with you." \
  "Değerli yolcularımız, kısa bir mola veriyoruz. Lütfen değerli eşyalarınızı yanınıza alın." chime
line Captain RestEnding \
  "Our break is over. Please return to your seats, so that we can be on our way." \
  "Mola süremiz dolmuştur. Lütfen otobüsteki yerlerinizi alın." chime
line Captain Catering \
  "Refreshments will now be served. Please open your tables, and enjoy." \
  "İkram servisimiz başlıyor. Lütfen masalarınızı açın. Afiyet olsun." chime
line Captain SeatBelt \
  "For your safety, please keep your seat belt fastened while the coach is moving." \
  "Güvenliğiniz için, yolculuk boyunca emniyet kemerinizi takılı tutun." chime
line Captain Info \
  "This is your captain. We are making good progress. If you need anything, please ask our attendant." \
  "Kaptanınız konuşuyor. Yolculuğumuz planlandığı gibi sürüyor. Bir isteğiniz olursa görevlimize söyleyebilirsiniz." chime

line Remarks 1 "What a lovely view." "Manzara ne kadar güzel."
line Remarks 2 "Driver, is it much further?" "Kaptan, daha çok var mı?"
line Remarks 3 "Hello? Yes, I am on the coach. I will call you later." "Alo? Evet, otobüsteyim. Seni sonra ararım."
line Remarks 4 "I could do with a cup of tea." "Şimdi bir çay ne iyi giderdi."
